using Sprindle.Games.Matching.Tap;
using Sprindle.Games.Matching.Tap.Cards;
using Sprindle.Games.Matching.Tap.LeftAndRight;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Views;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.Matching.Tap;

/// <summary>A row of cards that flip open; the child taps the one that the question asks for.</summary>
public static class FindItScene
{
    public const float CardWidth = 380, CardHeight = 460;

    private const float Gap = 60;

    [Scene(SceneType.LeftAndRight)]
    [Plays(GameType.LeftAndRight, SceneType.LeftAndRight, 2, 6, [GeometryAndSpatialSkills, LanguageAndLiteracy],
        Patterning, Listening)]
    private static Node Build() => new GameFrame { HasOneVoice = true }.Screen(
        Kit.Row(Gap).At(0, 60).As(out var row),
        new Node("Cards").As(out var cards),
        new Node("Board")
        {
            new LeftAndRightStorage().As(out var storage),
            new QuestionSoundPlayer(storage).As(out var voice),
            new ScreenRatioType().As(out var ratio),
            new PairObjectInstantiater(storage, row, new(() => new Node("Place").Sized(CardWidth, CardHeight)), cards, voice)
                .As(out var board),
            new ItemsScalerWithRatio(board, ratio) { ScaleForSmall = 0.9f }.Set(scaler => board.Scaler = scaler),
            new AnswerChecker(board),
        });

    /// <summary>A card of the scene: its face in one of the tile colours, so that its colour says nothing.</summary>
    /// <param name="says">Its word, which a right tap says when <paramref name="saysWord"/>.</param>
    public static Node Card(Node content, AudioClip? says = null, bool saysWord = false, IText? text = null)
    {
        var face = new Node("Face").Stretched();
        var front = new Node("Front").Stretched().With(face, content, new ScaleAppear { Duration = 0.35f, EaseType = Ease.OutBack });
        var styles = new CardsStyleInstantiater([.. Palette.Tiles.Select(color => new Template<CardContainer>(() => Style(color)))], face);
        var (button, shaker) = (new Button(), new Shaker { Duration = 0.5f, Strength = 14 });
        var card = new AnswerContainerCard(shaker, button, front.Get<ScaleAppear>(), front, styles, text)
        {
            ElementSound = says, SayWordName = saysWord,
        };
        button.Clicked += card.ClickThisAnswer;
        return new Node("Card").Sized(CardWidth, CardHeight).With(Image.HitArea(), button, shaker, card, styles, front);
    }

    /// <summary>A card that shows a picture on a cream patch.</summary>
    public static Node PictureCard(Node picture, AudioClip? says = null, bool saysWord = false) =>
        Card(Kit.Patch(CardWidth - 44, CardHeight - 44, Palette.Cream, 30).With(picture), says, saysWord);

    /// <summary>A card whose letters the round writes on it.</summary>
    public static Node TextCard(AudioClip says)
    {
        var letters = Kit.TileLetters("", 230).With(new RichText());
        return Card(letters, says, saysWord: true, text: letters.Get<RichText>());
    }

    private static Node Style(Color color) => new Node("Style").Stretched().With(
        new Slab(color, Kit.Corner), new ImageColor().As(out var colour),
        new ImageColorChanger(Palette.Sun, colour).As(out var changer), new CardContainer(changer));
}
