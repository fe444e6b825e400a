/*
 * Builds the whole celebration in advance, hidden, and wires the components that run it. Build
 * first lays out the nodes, collecting the parts in out variables, then adds the components in the
 * order in which they need one another, and last connects the events. Showing the achievement
 * starts the sounds, confetti and balloons and blocks the pointer; closing the reward brings out
 * the hero's head; the collector's completion frees the pointer again. The small methods at the
 * end build single pieces, of which balloons and bursts are passed on as methods to be called for
 * each new one.
 */
using Sprindle.Assets.Downloads;
using Sprindle.Children.Hero;
using Sprindle.Children.Rewards;
using Sprindle.LearningPath.Rewards;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Children;
using Sprindle.Scenes.Toolkit;
using Sprindle.Services.RateUs;
using Sprindle.Services.Sharing;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Ambience;
using Sprindle.Toolkit.Audio.Observable;
using Sprindle.Toolkit.Timing;

namespace Sprindle.Scenes.LearningPath;

/// <summary>The party for a finished place. It starts by itself when the place's reward is due.</summary>
public static class RewardCelebration
{
    /// <summary>
    /// Seconds on the timer that WonRewardNext receives together with the controls, which are built
    /// inactive.
    /// </summary>
    private const float SecondsUntilNext = 2.5f;

    /// <summary>
    /// The collector itself is handed out as the notifier, so whoever waits for the end of the
    /// party listens to the same event as the handler below.
    /// </summary>
    public static Node Build(IDownloadDataGetter nextContent, out IPopup popup, out IWonRewardPerformanceCompletedNotifier done)
    {
        // One layer above the popups. The controls have an inactive flag of their own inside the
        // inactive reward, so they stay hidden when the reward is switched on.
        var root = new Node("Celebration") { Layer = Rig.PopupLayer + 1 }.Stretched().With(
            Kit.Dim().Having(out Box dim),
            new Node("Balloons").As(out var sky),
            Head(out var outline).Inactive().As(out var head),
            new Node("Reward").Stretched().Scaled(0).Inactive().As(out var reward).With(
                Effects.Rays(1300, Palette.Cream.WithAlpha(0.4f)).At(0, 50).Having(out Spin rays),
                Kit.Picture((Sprite?)null, 0).Named("Reward picture").Sized(900, 620).At(0, 50)
                    .With(new ImagePicture().As(out var picture), new Bob(8, 3)),
                Kit.Card(960, 124, Palette.Sun, Box.Round).At(0, 450).With(
                    Kit.Text("", 76).Stretched(50, 12).With(new RichText().As(out var name))),
                Plaque(out var childName, out var date).At(0, -395),
                Cheering(Cast.Tumlo(430), rays).At(-700, -470),
                new Node("Controls").Stretched().Inactive().As(out var controls).With(
                    Kit.BackButton(Glyph.Home).With(new PopIn()).OnClick(() => SceneOpener.Open(SceneType.MainMenu)),
                    Kit.RoundButton(Glyph.Share, Palette.Sky).Pinned(Anchor.TopRight, -104, -100)
                        .With(new PopIn(), new ShareComponent().As(out var share)).OnClick(share.Share),
                    NextButton(out var nextText).At(690, -400).As(out var next))),
            Effects.Confetti(3).Having(out ParticleEmitter confetti),
            Effects.Stars(40).Scaled(1.8f).Having(out ParticleEmitter stars),
            new Node("Fanfare") { new AudioSource { Volume = 0.4f }.As(out var sounds) },
            new Node("Voice") { new AudioSource().As(out var source), new ObservableAudioSource(source).As(out var voice) });
        (dim.Alpha, dim.CatchesPointer) = (0, false);

        // Receives the dim already transparent and the reward at scale 0, so nothing shows until
        // the popup opens.
        var rewardPopup = new RewardPopup(dim, reward);
        // Each component may use only those before it: the view takes the timer, the presenter the
        // view, and the controller the loader and the presenter. A new component belongs after
        // what it needs.
        root.With(
            rewardPopup,
            new AchievementCollector(stars, rewardPopup, outline, head).As(out var collector),
            new BalloonsInstantiater(new(Balloon), sky) { DelayForBalloons = 0.45f }.As(out var balloons),
            new Timer(SecondsUntilNext).As(out var timer),
            new WonRewardNext(timer, controls),
            new WonRewardNextActivator(
                nextContent, nextText, rewardPopup, "rewards/downloading", "rewards/retry").As(out var activator),
            new WonRewardView(name, voice, picture, share, timer, rewardPopup, childName, date).As(out var view),
            new WonRewardPresenter(view).As(out var presenter),
            new RewardLoaderComponent().As(out var loader),
            new WonRewardController(new(loader, RewardCatalogue.ByLevel, RewardCatalogue.ShareText), presenter));

        // Wired here and not where the button is built, because the activator needs the button's
        // text and so comes later.
        next.OnClick(activator.Activate);
        presenter.OnAchievementShow += () =>
        {
            // From here the dim keeps taps from what lies beneath. The completion handler must
            // undo this, or an invisible dim would go on swallowing them.
            dim.CatchesPointer = true;
            sounds.PlayOneShot(Clips.Get("sounds/fanfare"));
            confetti.Play();
            balloons.Activate();
            RateUsAchievementStatusSetter.SetAchievementStatus();
        };
        rewardPopup.OnClosing += () =>
        {
            // The head was built inactive; the collector, which also holds it and its outline,
            // needs it visible now.
            head.IsActive = true;
            // Stops the reward's voice first, so that it does not talk over the success sound.
            voice.Stop();
            sounds.PlayOneShot(Clips.Get("sounds/success"));
            balloons.ChangeStatus();
        };
        collector.OnWonRewardPerformanceCompleted += () =>
        {
            dim.CatchesPointer = false;
            head.ScaleTo(0, 0.2f);
        };
        (popup, done) = (rewardPopup, collector);
        return root;
    }

    /// <summary>
    /// The child's name is shown with tags switched off, so a name with angle brackets appears as
    /// it was typed and is not read as markup.
    /// </summary>
    private static Node Plaque(out RichText childName, out RichText date) => Kit.Card(820, 200).With(
        Kit.Term("rewards/awarded-to", 36, Palette.Ink.WithAlpha(0.7f)).Sized(700, 44).At(0, 66),
        Kit.Text("", 80, Palette.Grape).Sized(740, 90).At(0, 4).With(childName = new()).Set(
            text => text.Get<Label>().ReadsTags = false),
        Kit.Text("", 36, Palette.Ink.WithAlpha(0.7f)).Sized(700, 44).At(0, -64).With(date = new()));

    /// <summary>
    /// The text is handed out because the activator receives it along with the terms for
    /// downloading and retrying, so one label serves for more than the word it starts with.
    /// </summary>
    private static Node NextButton(out LocalizationText text) =>
        Kit.Card(420, 170, Palette.Leaf, Box.Round).Named("Collect").With(new PopIn()).Pressable(
            SoundType.Tap,
            Kit.Text(Localization.Text("rewards/next"), 64, Color.White).Sized(240, 80).At(-50, 0)
                .With(new RichText().As(out var label), text = new(label)),
            Kit.Icon(Glyph.Next, 100).At(125, 0));

    private static Node Cheering(Node figure, AmbientMotion rays) =>
        figure.Having(out Figure cheering).With(new Cheer(cheering, rays));

    /// <summary>A jump for joy every few seconds; left alone, only while the rays turn.</summary>
    private sealed class Cheer(Figure figure, AmbientMotion rays) : Component
    {
        /// <summary>
        /// With the rays turning, the jumps come at 0.3, 2.8 and 5.3 seconds, and so on.
        /// </summary>
        private const float First = 0.3f, Every = 2.5f;

        protected override void Started() => StartRoutine(Cheering());

        /// <summary>
        /// Endless, but each lap waits at least once, so it does not block the frame.
        /// </summary>
        private IEnumerable<Wait> Cheering()
        {
            yield return Wait.Seconds(First);
            while (true)
            {
                // Checked once a lap: after the wait the figure jumps straight away, without
                // asking again.
                if (rays.IsHolding)
                    yield return figure.StandsStillWith(rays);
                figure.Animator.SetTrigger(Figure.Happy);
                yield return Wait.Seconds(Every);
            }
        }
    }

    /// <summary>
    /// The disc is 500 wide and the round card on it 420, so raising the outline's alpha shows a
    /// ring of 40. The portrait is chosen when the scene is built and does not follow a later
    /// change of character.
    /// </summary>
    private static Node Head(out Box outline)
    {
        var head = new Node("Collecting hero")
        {
            new PopIn(),
            Kit.Disc(500, Palette.Sun).Having(out outline),
            Kit.Card(420, 420, radius: Box.Round).With(Kit.Picture(Cast.Portrait(CharacterExtension.GetCurrentCharacter()), 330)),
        };
        outline.Alpha = 0;
        return head;
    }

    /// <summary>
    /// Builds a new balloon on each call, with its own button and image. The patch is the glint on
    /// its skin, at the upper left.
    /// </summary>
    private static Node Balloon() => new("Balloon")
    {
        new Node("Body").Sized(180, 330).With(
            new Image("props/balloon").As(out var image),
            new Button().As(out var button),
            new Sway(5, 2.6f),
            Kit.Patch(28, 56, Color.White.WithAlpha(0.55f), Box.Round).At(-42, 105).Rotated(-28)),
        new Balloon(button, image, new(Burst), [.. Palette.Tiles, Palette.Sun]),
    };

    private static Node Burst() =>
        Effects.Stars(14).Having(out ParticleEmitter shreds).With(new BalloonParticle(shreds)).Scaled(0.7f);
}
