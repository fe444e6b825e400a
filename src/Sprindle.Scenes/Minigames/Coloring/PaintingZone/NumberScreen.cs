using Sprindle.Minigames.Coloring.ByNumber;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Tools;
using Sprindle.Scenes.Games.Framework;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Minigames.Coloring.PaintingZone;

/// <summary>Colour by number: the page, and beside it a pot of paint for each number.</summary>
public static class NumberScreen
{
    /// <summary>The height between the paint pots in the table's top corner and the crayons below them.</summary>
    private const float Room = 812;

    /// <summary>The tallest card, for a page of few pots.</summary>
    private const float TallestCard = 156;

    private const float Gap = 8;

    [Scene(SceneType.ColoringBySomething)]
    [Plays(GameType.ColoringBySomething, SceneType.ColoringBySomething, 3, 6, [ColorConceptsAndRelations, NumberConceptsAndRelations], Drawing)]
    private static Node Build()
    {
        var page = NumberPages.All.First(page => page.Name == GameLoader.CurrentGame?.Name);
        var paints = Paints.Container(out var container);
        var line = new LineConfig(PaintingType.NumberPainting, container) { Brush = Brush.Flood, Reach = 56 };
        var (storage, group) = (new ColorBySomethingStorage(), new ToggleGroup());
        // As tall as the room allows, up to a limit: six cards are still more than a touch in each direction.
        var height = MathF.Min(TallestCard, (Room - (page.Pots.Length - 1) * Gap) / page.Pots.Length);
        List<Node> buckets = [.. page.Pots.Select((pot, index) => Bucket(pot, index + 1, height, new Toggle(group), line))];
        return new GameFrame { HasHero = false, HasToolsOnTheRight = true, HasOneVoice = true, Tune = null }.Screen(
            paints,
            PaintingRoom.Build(line, Easel.Paper, out var canvas),
            Easel.Music()?.Pinned(Anchor.TopLeft, 104, -396),
            // Between the paint pots in the table's top corner and the crayons below them, beside the page.
            Kit.Column(Gap, buckets).Named("Buckets").Pinned(Anchor.Right, -300, 20).With(group).Having(out Layout column),
            new BrushTextChanger([.. buckets.Select(bucket => bucket.FindBelow<Label>()!)], storage),
            new ElementsInstantiater(storage, canvas, column, [.. buckets.Select(bucket => bucket.Get<BucketColorChanger>())]),
            new AudioSource { Volume = 0.6f },
            new AnswersWrongTouch(),
            storage);
    }

    private static Node Bucket(Pot pot, int number, float height, Toggle toggle, LineConfig line)
    {
        List<GrayColorTypePair> areas =
        [
            .. Enumerable.Range((number - 1) * NumberPage.AreasPerPot + 1, NumberPage.AreasPerPot)
                .Select(code => new GrayColorTypePair((GrayColors)code, RegionMap.Gray(code))),
        ];
        return Kit.Card(240, height, Color.White).Named($"Pot {number}")
            .With(toggle, new ColortypeContainer(pot.Color), new BucketColorChanger(pot.Paint, number, areas, line))
            .Pressable(SoundType.None,
                ChosenRing.Build(toggle, Palette.Grape, Kit.Corner),
                Kit.Letters("", 96).At(-66, 0),
                Tool.Bucket.Picture(new() { Color = pot.Paint }, out _).Scaled(0.8f).At(42, 0));
    }

    private sealed class AnswersWrongTouch : Component
    {
        protected override void Enabled() =>
            Listen(InputController.OnGrayColorFalseClicked, _ => Node.Get<AudioSource>().Play(Clips.Get("sounds/try-again")));
    }
}
