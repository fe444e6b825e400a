using System.Numerics;
using SkiaSharp;
using Sprindle.Children.Hero;
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Ending;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Toolkit;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.Games.Framework.Ending;

/// <summary>What follows every game: the chest bursts, its sweets fly to the counter, and the side bar leads on.</summary>
public static partial class EndScreen
{
    /// <summary>The middle of the room that the side bar leaves.</summary>
    private const float StageX = -270;

    private static readonly Color RimOfTheBurst = Color.Hex(0xFFB83C);

    private const float Floor = -470;
    private static readonly Vector2 CounterPlace = new(0, 420);

    /// <summary>
    /// It fills a canvas, and shows nothing and catches nothing until the game ends, so its pictures are decoded once the game
    /// has opened rather than behind the curtain.
    /// </summary>
    public static Node Build()
    {
        var dimming = new Box(Palette.Ink.WithAlpha(0));
        var shown = new Group { Alpha = 0 };
        var bar = SideBar(out var handle, out var arrow);
        var mover = new SideBarMover(bar, dimming, shown, handle, arrow);
        return new Node("End screen").Stretched().With(
            new Node("Dimming").Stretched().With(dimming),
            new Node("Reward").Stretched().With(shown, Reward(mover)),
            bar,
            mover,
            new SideBarButtonActions(),
            new ShownLater());
    }

    private static Node Reward(SideBarMover sideBar)
    {
        var sway = new Sway(14, 9) { Pauses = true };
        var tumlo = new Node("Mascot") { new TumloInstantiater(Mascots.ByLevel()), new Dancer(sway) }
            .At(450, Floor).Scaled(0).Inactive();
        var chest = Chest(out var sweets, out var blast);
        var puff = Effects.Stars(30).At(0, -200).Scaled(1.7f);
        var confetti = Effects.Confetti(2.5f).Pinned(Anchor.Center, -StageX, 590);
        var particles = new ParticlesPlayer(puff.Get<ParticleEmitter>(), confetti.Get<ParticleEmitter>());
        var fence = Fence();
        var player = new RewardAnimationPlayer(tumlo, chest, sweets, fence, blast, particles, sideBar);
        return new Node("Stage").At(StageX, 0).With(
            // Round the middle of the room, and with its glow large enough to reach every corner of the screen, under the
            // side bar too: no scrap of the dimmed game or its place shows to be taken for a part of this screen. The glow
            // is the colour of the burst's rim, so the two meet without a seam.
            new Node("Glow").Sized(2900).With(new Box(RimOfTheBurst, Box.Round).As(out var glow)).Scaled(0)
                .With(new Unfolding(), new HidingAtRest(glow)),
            Kit.Picture("props/rosette", 1900).Scaled(0).With(sway, new Unfolding()),
            confetti,
            tumlo,
            Hero(player, sway).At(-450, Floor),
            Keepsake.Build().At(Keepsake.Place),
            chest,
            puff,
            fence,
            Magnet(player).At(CounterPlace),
            Kit.CandyPill(new BonusCounterEffect(player)).At(CounterPlace).Scaled(1.6f),
            particles,
            player,
            new AudioSource(),
            new RewardAudioPlayer(Clips.Get("sounds/fanfare"), Clips.Get("sounds/chest"), Clips.Get("sounds/candy")),
            new EndingVoice(Clips.Get("voice/feedback/ending")));
    }

    /// <summary>Only the current child's hero is ever shown, so only that one is built.</summary>
    private static Node Hero(RewardAnimationPlayer player, AmbientMotion rosette)
    {
        var character = CharacterExtension.GetCurrentCharacter();
        var hero = Cast.DressedHero(character, 430).With(new PopIn(), new Dancer(rosette)).Inactive();
        var activator = new CharacterActivator(Enum.GetValues<CharacterType>().ToDictionary(any => any, _ => hero));
        return new("Winner") { hero, activator, new CharacterShower(activator, player) { Time = 0.1f } };
    }

    /// <summary>
    /// After a painting, the finished picture stands on the stage, in the room between the candy counter and the open chest,
    /// so that it hides neither the lid nor the sweets and nothing hides what was made. The sweets fly out in front of it.
    /// </summary>
    private sealed class Keepsake(Image picture) : Component
    {
        private const float Side = 250, Border = 10;

        /// <summary>Midway between the counter's lower edge and the top of the open lid.</summary>
        public static readonly Vector2 Place = new(0, 172);

        public static Node Build() => Kit.Card(Side + 2 * Border, Side + 2 * Border, Color.White, 20).Named("Keepsake").Scaled(0)
            .With(new Node("Picture") { new Mask(12), new Image().As(out var picture) }.Sized(Side)).With(new Keepsake(picture));

        protected override void Enabled() => Listen<GameEndingSignal>(() => Show().Forget());

        private async Task Show()
        {
            if (Run.Current.Stage.Find<CanvasController>() is not { Painting: { } painting } canvas)
                return;

            // Here the page is only copied, already reduced to about the card's size, and a baked page's lines only read from
            // their file: they are decoded and made small on another thread. Asking the lines' sprite for its pixels would decode
            // them whole on this one.
            var lines = canvas.OutlineTexture;
            var file = lines is not null && Content.Has(lines.Id) ? Content.Bytes(lines.Id) : null;
            var outline = file is null ? lines?.Pixels?.ToRasterImage() : null;
            var page = painting.Copy(halvings: int.Max(0, BitOperations.Log2((uint)(painting.Width / (int)Side))));
            Present(await Run.Current.Background(() => Reduced(page, outline, file)));
        }

        private void Present(SKImage small)
        {
            if (IsDestroyed)
            {
                small.Dispose();
                return;
            }

            picture.Sprite = new(small);
            Node.ScaleTo(1, 0.6f).Eased(Ease.OutBack);
        }

        private static SKImage Reduced(SKImage page, SKImage? outline, byte[]? file)
        {
            using var decoded = file is null ? null : SKImage.FromEncodedData(file);
            using var surface = SKSurface.Create(new SKImageInfo((int)Side, (int)(Side * page.Height / page.Width)));
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            var whole = SKRect.Create(surface.Canvas.DeviceClipBounds.Size);
            using (page)
                surface.Canvas.DrawImage(page, whole, smooth);
            if ((decoded ?? outline) is { } lines)
                surface.Canvas.DrawImage(lines, whole, smooth);
            return surface.Snapshot();
        }

        protected override void Destroyed() => picture.Sprite?.Pixels?.Dispose();
    }

    private sealed class Unfolding : Component
    {
        protected override void Enabled() => Listen<GameEndingSignal>(() => Node.ScaleTo(1, 0.6f).Eased(Ease.OutBack));
    }

    /// <summary>
    /// Left alone, the glow, unfolded over the whole window, keeps the game behind it as one still picture: what the hidden
    /// game still moves there then asks for no pictures. While the screen moves it is drawn itself, as before: kept in the
    /// picture, the whole pictures of the moving screen took more processor.
    /// </summary>
    private sealed class HidingAtRest(Box glow) : Component
    {
        protected override void Update() => glow.FreezesBehind = Run.Current.IsAtRest && Node.Scale.X >= 1;
    }

    /// <summary>Keeps the figure on or below its node celebrating; left alone, it dances only while the rosette sways.</summary>
    private sealed class Dancer(AmbientMotion rosette) : Component
    {
        // No twirl: caught halfway round, he would be a sliver in every still of the screen.
        private static readonly string[] Steps = [Figure.Happy, Figure.Wave, Figure.Happy, Figure.Giggle];

        protected override void Started() => StartRoutine(Dance(Node.FindBelow<Figure>()!));

        private IEnumerable<Wait> Dance(Figure figure)
        {
            for (var step = 0; ; step = (step + 1) % Steps.Length)
            {
                if (rosette.IsHolding)
                    yield return figure.StandsStillWith(rosette);
                figure.Animator.Play(Steps[step]);
                yield return Wait.Seconds(figure.LengthOf(Steps[step]) + 0.4f * step);
            }
        }
    }
}
