using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Tap;
using Sprindle.Games.Matching.Tap.Cards;
using Sprindle.Games.Matching.Tap.LeftAndRight;
using Sprindle.Games.Matching.Tap.RightAnswer;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Games.Matching.Numbers;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Effects;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.Matching.Tap;

/// <summary>Each round is a board made whole: cards to pick, or a frame to fill with dots and a tick to check it.</summary>
public static class RightAnswerScene
{
    public const float Cell = 150, CardSize = 230;

    private const float PlaqueSize = 200, CheckSize = 170, Pad = 40;

    [Scene(SceneType.TapToTheRightAnswer)]
    [Plays(GameType.TapToTheRightAnswer, SceneType.TapToTheRightAnswer, 3, 5, [NumberConceptsAndRelations, LanguageAndLiteracy],
        Counting, Listening)]
    private static Node Build() => new GameFrame().Screen(
        new Node("Round").As(out var round),
        new Node("Board")
        {
            new LeftAndRightStorage().As(out var storage),
            new QuestionSoundPlayer(storage).As(out var voice),
            new AnswersInstantiater(storage, voice, round).As(out var board),
            new AnswerChecker(board),
        });

    /// <summary>A picture to pick, on a tile of its own colour, so that its colour says nothing; a right one says its word.</summary>
    public static Node Choice(Word word, Color color, out TapAnswerContainer card)
    {
        var tile = Kit.Tile(CardSize, CardSize, color).Named(word.Text)
            .With(Kit.Patch(CardSize - 28, CardSize - 28, Palette.Cream, 30).With(Kit.Picture(word.Picture, CardSize * 0.7f)));
        var (button, shaker, scaler) = (new Button(), new Shaker { Duration = 0.5f, Strength = 14 }, new ObjectAppearWithScale());
        var tint = new ImageColorChanger(Palette.Sun, new ImageColor().Set(colour => tile.Add(colour)));
        card = new TapAnswerContainer(shaker, button, tint, scaler) { ElementSound = word.Voice };
        button.Clicked += card.ClickThisAnswer;
        return tile.With(button, shaker, scaler, tint, card);
    }

    /// <summary>
    /// A frame of cells to fill with as many dots as the number says, which it says as the round appears, and a tick that
    /// comes once there is a dot to check.
    /// </summary>
    public static Node Dots(int number, int cells, out List<TapInstantiateAnswerContainer> cellCards)
    {
        var digits = new DescriptionSoundContainer(
            [.. Enumerable.Range(1, cells).Select(count => new SoundPairData($"{count}", Localization.Clip(NumberKit.Said(count))))]);
        var counter = new CountSoundPlayer(digits);
        var check = Kit.RoundButton(Glyph.Check, Palette.Leaf, CheckSize).Named("Check").Scaled(0);
        var checkIcon = check.FindNode("Check glyph")!;
        var (shaker, appear) = (new Shaker { Duration = 0.5f, Strength = 14 }, new ScaleAppearDisappear());
        var checker = new GameCompleteChecker(number, counter, check.Get<Button>(), shaker,
            new ImagePicture().Set(picture => checkIcon.Add(picture)), Glyph.Check.Sprite(), Glyph.Close.Sprite());
        check.With(shaker, appear, checker).OnClick(checker.CheckGame);

        List<TapInstantiateAnswerContainer> made = [];
        Node[] places = [.. Enumerable.Range(0, cells).Select(_ => Place(made))];
        cellCards = made;
        var plaque = Kit.Patch(PlaqueSize, PlaqueSize, Palette.Peach, 36).With(Kit.TileLetters("", 150).Named("Number"));
        var label = plaque.FindNode("Number")!.With(new RichText());
        label.Get<Label>().Color = Palette.Ink;
        // The number and the frame share a card in the middle of the screen, and the tick comes up below it.
        var (frameWidth, frameHeight) = (5 * Cell + 20, cells / 5 * Cell + 20);
        var (cardWidth, cardHeight) = (Pad + PlaqueSize + Pad + frameWidth + Pad, frameHeight + 2 * Pad);
        return new Node("Dots").With(
            digits, counter, new FinishButtonSwitcher(appear, counter),
            Kit.Card(cardWidth, cardHeight, Color.White).Named("Dots card").With(
                plaque.At((PlaqueSize - cardWidth) / 2 + Pad, 0).With(new LetterContainer($"{number}", label.Get<RichText>(),
                    Localization.Clip(NumberKit.Said(number)))
                { SpeaksWhenShown = true }),
                Kit.Patch(frameWidth, frameHeight, Palette.Sand, 30).At((cardWidth - frameWidth) / 2 - Pad, 0)
                    .With(Kit.Grid(5, Cell, Cell, places))),
            check.At(0, -cardHeight / 2 - Pad - CheckSize / 2));
    }

    private static Node Place(List<TapInstantiateAnswerContainer> made)
    {
        var (button, shaker) = (new Button(), new Shaker { Duration = 0.4f, Strength = 10 });
        var cell = new TapInstantiateAnswerContainer(shaker, button,
            new Template<IAppearing>(() => Kit.Disc(Cell * 0.66f, Palette.Coral).With(new ObjectAppearWithScale { Duration = 0.25f })));
        made.Add(cell);
        button.Clicked += cell.ClickThisAnswer;
        return Kit.Patch(Cell - 12, Cell - 12, Color.White, 24).Named("Cell").With(Image.HitArea(), button, shaker, cell);
    }
}
