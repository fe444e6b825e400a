/*
 * Checks the puzzles in which a cut-out is dragged from a tray onto its shadow. One test plays a
 * game, counting the signals for mistakes, returns and arrivals; the other reads the content of
 * two games without opening them. The played test gets its piece from Waiting, which holds it back
 * until the tray is in and a piece is ready to be dragged.
 */
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Games.WordsPuzzles.Puzzle.Tray;
using Sprindle.Scenes.Games.WordsPuzzles.Puzzle.Cutout;

namespace Sprindle.Tests.Games.WordsPuzzles;

public class CutoutTests
{
    [Fact]
    public void Misses_bring_the_tray_back_each_time_and_the_next_cut_out_comes_only_when_the_landed_one_has_said_its_sound()
    {
        using var app = Player.InGame("Farm Cut-outs", seed: 4);
        var (mistakes, returns, arrivals) = (0, 0, 0);
        Signals.Get<WrongActionSignal>().AddListener(() => mistakes++);
        Signals.Get<ItemReturnToPlasterSignal>().AddListener(() => returns++);
        Signals.Get<ItemInstantiatedSignal>().AddListener(() => arrivals++);

        var element = Waiting(app);
        for (var miss = 1; miss <= 3; miss++)
        {
            // This point is far from the shadow, so each drop is one mistake and one return: after
            // the second miss the pair reads (2, 2).
            app.Drag(element, onto: (960, 1070));
            Assert.Same(element, Waiting(app));
            Assert.Equal((miss, miss), (mistakes, returns));
        }

        // The turn is read now because landing destroys the shadow, and the landed piece is
        // compared with it afterwards.
        var (shadow, shadowTurn) = (element.PairObject, element.PairObject.Rotation);
        var cutout = element.Node.FindBelow<SoundsContainer>()!;
        Assert.Equal(CutoutScene.OnTray, cutout.Node.Size.X * cutout.Node.Scale.X, 0.5f);
        var sound = cutout.ElementSound!.Length;
        var before = arrivals;
        app.Drag(element, onto: shadow);
        // The two waits look 0.1 s before and 0.1 s after the end of the sound: for one of 1.2 s,
        // at 1.1 s and 1.3 s.
        app.Wait(sound - 0.1);
        Assert.Equal(before, arrivals);
        Assert.True(shadow.IsDestroyed);
        Assert.Equal((Vector2.One, shadowTurn), (cutout.Node.Scale, cutout.Node.Rotation));
        app.Wait(0.2);
        Assert.Equal(before + 1, arrivals);
        Assert.NotSame(element, Waiting(app));
    }

    [Theory]
    [InlineData("Farm Cut-outs"), InlineData("Vehicle Cut-outs")]
    public void Every_shadow_is_its_own_cut_outs_picture_at_its_size_and_turn_and_no_two_overlap(string game)
    {
        using var app = Player.Bare();
        var items = Catalogue.Get(game).Content!().Get<CutoutElementsContainer>().Items;

        Assert.InRange(items.Count, 4, 6);
        Assert.Equal(items.Count, items.Select(item => item.ShadeObject.Get<Image>().Sprite).Distinct().Count());
        Assert.All(items, item =>
        {
            var (shade, colored) = (item.ShadeObject, item.ColoredObject.InstantiateNode());
            Assert.Equal(shade.Get<Image>().Sprite, colored.Get<Image>().Sprite);
            Assert.Equal((shade.Size, shade.LocalRotation), (colored.Size, colored.LocalRotation));
            Assert.NotNull(colored.Get<SoundsContainer>().ElementSound);
        });
        // Centres must lie at least half the summed widths apart, plus 5 %. Shadows 200 and 300
        // wide need 250 × 1.05 = 262.5.
        Assert.All(items.SelectMany(one => items.Where(other => other != one), (one, other) => (one, other)), pair =>
            Assert.True(Vector2.Distance(pair.one.ShadeObject.LocalPosition, pair.other.ShadeObject.LocalPosition)
                >= (pair.one.ShadeObject.Size.X + pair.other.ShadeObject.Size.X) / 2 * 1.05f));
    }

    private static PositionCheckerOnDrag Waiting(Player app)
    {
        // Both conditions are needed: a piece may be waiting while the tray is still on its way.
        app.WaitUntil(() => app.Has<PositionCheckerOnDrag>(element => element.IsWaiting) && app.Find<PlasterMover>().IsIn,
            seconds: 5);
        return app.Find<PositionCheckerOnDrag>(element => element.IsWaiting);
    }
}
