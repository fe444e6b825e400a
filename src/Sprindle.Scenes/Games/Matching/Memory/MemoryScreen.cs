/*
 * Assembles the screen on which any memory game is played. Build takes the card colour from the
 * current game's icon and gives the generator a template that makes the cards. On a card, the
 * flipper, the click handler and the sounds work together, while CardCharm listens to the flipper
 * and to the match signal to add speech and sparkle. Shower prepares sweets that start inactive
 * and hands them to LevelEnding.
 */
using Sprindle.Games.Framework.Ending;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Memory;
using Sprindle.Games.Matching.Tap.Cards;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Games.Framework.Ending;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Effects.Particles;
using Sprindle.Toolkit.Views;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.Matching.Memory;

/// <summary>The scene of the memory games: a mat, and the cards on it.</summary>
public static class MemoryScreen
{
    /// <summary>
    /// The size before scaling. MemoryGames divides by it to get a card's scale, so a change here
    /// keeps the cards' final size on the mat.
    /// </summary>
    public const float CardSize = 240;

    /// <summary>The part of the mat that cards may cover.</summary>
    public static readonly Vector2 Room = new(1170, 880);

    private static readonly Color Found = Color.Hex(0xFFF0A8);

    [Scene(SceneType.MemoryGym)]
    [Plays(GameType.MemoryGym, SceneType.MemoryGym, 2, 6, [PatterningSkills, GeometryAndSpatialSkills], Patterning)]
    public static Node Build()
    {
        // The current game must be set before the scene is built, as its name is the key to the
        // catalogue.
        var back = Catalogue.Get(GameLoader.CurrentGame!.Name).Icon.Color;
        var state = new GameState();
        // The generator shares this state object, and both sit on the Cards node. The tutorial
        // gets the same generator so that it can work with the cards that are really dealt.
        var generator = new CardsGenerator(new(() => Card(back)), state);
        return new GameFrame { HasOneVoice = true }.Screen(
            new Node("Board")
            {
                new ScreenRatioType().As(out var ratio),
                new ScalerByAspect(ratio, new RatioTypeVectorData(RatioType.SD, new(0.9f))),
                new Node("Mat") { new Image().As(out var mat), new BackgroundLoader(mat) }.Sized(1240, 982).At(0, -11),
                new Node("Cards") { state, generator }.At(0, 6),
            },
            new Node("Tutorial")
            {
                Tutorials.Hand().At(420, -400).As(out var hand),
                new MemoryTutorial(hand, generator) { TouchScale = 0.75f },
            },
            new Node("Referee") { new PairMatchChecker() },
            Shower());
    }

    private static Node Card(Color backColor)
    {
        var back = Kit.Card(CardSize, CardSize, backColor).With(Kit.Picture("props/card_back", CardSize));
        // The face starts inactive and with no width, so a new card shows its back. The paper's
        // colour component is on the face alone, which keeps the later golden tint off the back.
        var face = Kit.Card(CardSize, CardSize, Color.White).Scaled(0, 1).Inactive().With(
            new ImageColor().As(out var paper), Kit.Picture((Sprite?)null, CardSize * 0.78f).Having(out Image picture));
        var flipper = new CardFlipper(back, face) { LingerDuration = 0.8f };
        var collider = new BoxCollider { CatchesPointer = true };
        var card = new Card(picture, flipper, collider);
        return new Node("Memory card").Sized(CardSize).With(
            back, face, collider, flipper, card,
            new ClickHandler(card.OnClick),
            new AudioSource().As(out var source),
            new CardSounds(source, Clips.Get("sounds/card-flip"), Clips.Get("sounds/ui/put-down"), flipper),
            new ImageColorChanger(Found, paper).As(out var tint),
            new CardCharm(card, flipper, picture, tint),
            new PopIn(Run.Current.Random.Between(0, 0.2f)));
    }

    /// <summary>Sweets that wait above the screen, clear of the chest's own, and fall in front of the reward.</summary>
    private static Node Shower()
    {
        // Taking off 5.5 centres twelve sweets, from -385 to 385, and the remainder by 3 spreads
        // them over heights 620, 670 and 720. ToList matters: the sweets are used twice below, and
        // a lazy query would make a second set for LevelEnding that is not in the scene.
        var sweets = EndScreen.SweetKinds.SelectMany(kind => (string[])[kind, kind]).Select((kind, index) =>
            Kit.Picture($"props/sweets/{kind}", 96).At((index - 5.5f) * 70, 620 + index % 3 * 50).Inactive()
                .With(new CircleCollider(28), new Body { Drag = 1.5f }, new SweetBehaviour())).ToList();
        // The box reaches from 580 to 1080 in height, so the waiting sweets lie inside it. It
        // starts inactive and is handed to LevelEnding.
        var scatter = new Node("Scatter") { new BoxCollider(1200, 500), new PointEffector(10) }.At(0, 830).Inactive();
        return new Node("Sweet shower") { Layer = GameFrame.ControlsLayer + 2 }.At(-270, 0).With(sweets).With(
            scatter,
            new Node("Floor") { new BoxCollider(Canvas.Width * 2, 400) }.At(0, -840).Tagged(SweetBehaviour.SweetsArea),
            new LevelEnding(scatter, [.. sweets.Select(sweet => sweet.Get<SweetBehaviour>())]));
    }

    /// <summary>A card says its word as it opens, and turns golden with a sparkle when it meets its pair.</summary>
    private sealed class CardCharm(Card card, CardFlipper flipper, Image picture, ImageColorChanger tint) : Component
    {
        protected override void Enabled()
        {
            Subscribe(() => flipper.Flipped += SayWord, () => flipper.Flipped -= SayWord);
            Listen<PairMatchedSignal, Card, Card, bool>((first, second, matched) =>
            {
                // The signal goes to all the cards, so a card has to check that it is one of the
                // two.
                if (matched && (first == card || second == card))
                    Shine();
            });
        }

        // The last card of a level leaves the word to the praise: its partner has just said it.
        private void SayWord(bool isOpening)
        {
            // Only cards under the same parent are searched, so the cards of a game must stay
            // siblings. The word is looked up by the id of the shown picture, and First throws if
            // no word has that picture.
            if (isOpening && Node.Parent!.FindAllBelow<Card>().Any(other => other != card && other.IsBackSide))
                GameSoundsCollectionToPlay.PlaySounds(Words.All.First(word => word.PictureId == picture.Sprite!.Id).Voice);
        }

        private void Shine()
        {
            tint.ChangeColorTrue();
            Node.PunchScale(0.12f, 0.45f, vibrato: 4);
            Signals.Get<ParticleShowSignal>().Dispatch(Node.Position);
        }
    }
}
