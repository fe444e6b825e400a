/*
 * Assembles the popup of a prize level: one card with three windows, all built inactive, and the
 * components that decide which of them appears. Build makes the popup first, because the windows'
 * buttons close it, then the congratulations, because the choice hands its sticker over to them.
 * The helper methods return a node and pass the parts that others need through out parameters, so
 * the order of calls in Build follows those needs. The choice leads to the congratulations through
 * its submit button; the won window stands by itself.
 */
using Sprindle.Foundation.Utils.Shared;
using Sprindle.LearningPath.Popups;
using Sprindle.LearningPath.Prize;
using Sprindle.Scenes.Children;
using Sprindle.Scenes.Toolkit;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.LearningPath;

/// <summary>
/// What a gift on the path opens: five stickers to pick from, the congratulations, or the sticker picked before.
/// </summary>
public static class PrizePopup
{
    public static Node Build(out ILevelPopup popup)
    {
        // Low enough for its title to sit clear of the top bar behind it.
        var card = Kit.Card(1620, 740).Named("Prize").At(0, -90);
        // Wraps the card while it is still empty: the Continue buttons and the close button below
        // all need its Close.
        var prize = new PrizeLevelPopup(card);
        var congratulations = Congratulations(prize, out var result, out var displayer);
        // Takes all three results of the congratulations, so it cannot be built before them.
        var choice = Choice(congratulations, result, displayer, out var offer);
        var won = Won(prize, out var wonPresenter);
        card.With(Image.HitArea(), choice, won, congratulations, Kit.CloseButton().OnClick(prize.Close));
        prize.OnOpening += () => SoundType.PopupOpen.Play();
        popup = prize;
        // Arguments run from left to right, so the starter has to come last: it uses showWon and
        // showChoice, which the two controllers before it assign.
        return Kit.Popup(card, prize).With(
            displayer,
            new PrizeLevelWindows(prize, choice, won, congratulations),
            new GetWonStickerController(Switch(won), prize, wonPresenter).As(out var showWon),
            new ShowNotWonStickersController(Switch(choice), prize, offer).As(out var showChoice),
            new StickerPreviewStarter(prize, showWon, showChoice));
    }

    private static Node Choice(
        Node congratulations, Image result, AnimatedStickerDisplayer displayer, out ShowNotWonStickersPresenter presenter)
    {
        // The dashed ring lies at (0, -240), the very place of the submit button, and so marks
        // where that button will pop in.
        var window = Window("Choice", "prize/pick", "stickers/pick").With(
            Kit.Patch(1560, 360, Palette.Peach, Kit.Corner).At(0, 90),
            Kit.Shadow(200).At(600, -330),
            Kit.Picture("emoji/wrapped-gift", 210).At(600, -240).With(new Sway(5, 2.4f)),
            new Node("Tick's place").Sized(170).At(0, -240).With(
                new Box(Palette.Sand, Box.Round) { Outline = 7, Dash = 20 }, Kit.Icon(Glyph.Check, 96, Palette.Peach)));
        var submit = Kit.RoundButton(Glyph.Check, Palette.Leaf, 190, SoundType.Prize).Named("Submit")
            .At(0, -240).With(new PopIn());
        var question = Kit.Term("prize/this-one", 60, alignment: Anchor.Right).Sized(420, 90).At(-350, -240).With(new PopIn());
        // Needs the switches of the button and the question, so both exist first and the click is
        // attached afterwards.
        var submitter = new StickerChoiceSubmitter(result, displayer, Switch(submit), Switch(question));
        submit.OnClick(submitter.Submit).With(new StickerPopupSwitcher(congratulations, window));

        var group = new ToggleGroup();
        // The list is needed, not just tidy: a lazy sequence would build the slots once for the
        // presenter and again for the window, and the presenter would hold selectors that are not
        // on screen.
        var slots = Enumerable.Range(0, BonusOptions.AmountOfStickerForSelection).Select(i => Slot(i, group, submitter)).ToList();
        presenter = new([.. slots.Select(slot => slot.FindBelow<StickerSelector>(includeInactive: true)!)]);
        return window.With(group, submitter, presenter, question, submit).With(slots);
    }

    /// <summary>
    /// Counts from the middle of five: index 0 lies at -592, 2 at 0 and 4 at 592. A sixth would lie
    /// at 888, outside the card, whose half width is 810. The sticker is read through a lambda,
    /// since the selector has none to name while the slot is being built.
    /// </summary>
    private static Node Slot(int index, ToggleGroup group, StickerChoiceSubmitter submitter) =>
        new Node("Place").At((index - 2) * 296, 90).With(
            new PopIn(index * 0.06f),
            new Node("Offer").Sized(256).With(new Toggle(group)).Pressable(
                SoundType.Tap,
                Kit.Picture("props/sticker_plate", 256),
                Kit.Picture("props/sticker_plate_chosen", 256).With(new ImageColor().As(out var lit)),
                Kit.Picture(Kit.Candy, 120).As(out var candies),
                Kit.Picture((Sprite?)null, 230).Rotated(index % 2 == 0 ? -5 : 5).With(new ImagePicture().As(out var picture))
            ).With(new StickerSelector(submitter, Switch(candies), Switch(picture.Node), picture, lit).As(out var selector))
            .With(new NamesTheSticker(() => selector.Sticker)));

    private static Node Congratulations(IPopupCloser popup, out Image result, out AnimatedStickerDisplayer displayer)
    {
        var window = Window("Congratulations", "prize/won", "stickers/won").With(
            Effects.Rays(680, Palette.Sun.WithAlpha(0.5f)).At(0, -10),
            new Node("Stage").Sized(540).At(0, -10).As(out var stage).With(
                Kit.Picture((Sprite?)null, 540).Named("Won sticker").Having(out result)),
            new Node("Candies").At(-545, 0).With(
                new PopIn(0.4f),
                Kit.Disc(280).With(Kit.Picture(Kit.Candy, 190).With(new Sway(8, 1.6f))),
                Kit.Letters($"+{BonusOptions.GameCurrencyBonusOnPrizeLevel}", 110, Palette.Pink).At(0, -210)),
            new Node("In the album").At(545, 130).As(out var whereItIs).With(
                new PopIn(),
                Kit.Disc(220).With(Kit.Picture("emoji/glowing-star", 150)),
                Kit.Term("prize/album", 38).Sized(340, 100).At(0, -170)),
            Onward(popup).As(out var onward),
            Effects.Stars(34).Scaled(1.6f).Having(out ParticleEmitter stars),
            new SendSignalToBeginAnimatedSticker().As(out var begin));
        // Comes after the window, whose expression creates the stage, the picture, the album's
        // place and the button.
        displayer = new(stage, result.Node, whereItIs, onward);
        // The stage swells from 0.3 to 1.15 and settles at 1 by 0.5; the sticker's own animation
        // begins at 0.6, so it starts from a stage at rest.
        return window.With(new Animator(new Motion(0.7f)
            .Scale(stage, (0, 0.3f), (0.3f, 1.15f), (0.5f, 1))
            .At(0.05f, stars.Play)
            .At(0.6f, begin.BeginTheAnimation)));
    }

    /// <summary>
    /// The presenter is made inside the stage's argument list, after the candies and the picture it
    /// switches, and becomes both a part of the stage and the out result.
    /// </summary>
    private static Node Won(IPopupCloser popup, out GetWonStickerPresenter presenter) =>
        Window("Won", "prize/yours", "stickers/yours").With(
            Effects.Rays(680, Palette.Sun.WithAlpha(0.5f)).At(0, -10),
            new Node("Stage").Sized(540).At(0, -10).With(
                new PopIn(),
                Kit.Picture(Kit.Candy, 240).As(out var candies),
                Kit.Picture((Sprite?)null, 540).Named("Won sticker").With(new ImagePicture().As(out var picture)),
                presenter = new(picture, Switch(candies), Switch(picture.Node))),
            Onward(popup));

    private static Node Window(string name, string title, string line) => new Node(name).Stretched().Inactive().With(
        Kit.Banner(title, Palette.Pink).Pinned(Anchor.Top).With(new PopIn()), new SaysWhenShown(line, 0.1f));

    private static Node Onward(IPopupCloser popup) =>
        Kit.RoundButton(Glyph.Next, Palette.Leaf, 190).Named("Continue").At(545, -240).With(new PopIn()).OnClick(popup.Close);

    /// <summary>
    /// Adds a new activator with each call, so call it once for a node and pass the result on.
    /// </summary>
    private static ObjectActivator Switch(Node node) => node.With(new ObjectActivator()).Get<ObjectActivator>();
}
