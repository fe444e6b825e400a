/*
 * Checks the stars that burst where a stroke ends. The test builds a bare page and effect,
 * dispatches stroke ends and a color change by hand, then counts emitters, playing or idle, to see
 * that finished ones are reused.
 */
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.PaintingZone;
using Sprindle.Minigames.Coloring.Tools;
using Sprindle.Scenes.Toolkit;
using Sprindle.Scenes.Widgets;

namespace Sprindle.Tests.Minigames.Coloring;

public class StarEffectTests
{
    [Fact]
    public void Stars_burst_at_the_end_of_each_stroke_in_the_chosen_color_from_emitters_that_are_used_again()
    {
        var page = new Node("Page").At(1, 0).Scaled(0.01f);
        using var app = Player.Showing(() => new Node("Easel") { page, new StarEffect(new(() => Effects.Stars()), page) });
        void EndStrokes(int count)
        {
            for (var i = 0; i < count; i++)
                InputController.OnDrawEnd.Dispatch(new(100, 200));
        }

        EndStrokes(5);
        Assert.Equal(5, app.FindAll<ParticleEmitter>(stars => stars.IsPlaying && stars.Color == Color.White).Count);
        // The wait lets all five bursts die out, so that a stroke end afterwards finds idle
        // emitters.
        app.Wait(seconds: 2);

        CustomScrollRect.OnPropertyChanged.Dispatch(new() { Color = Palette.Leaf });
        EndStrokes(1);
        var burst = Assert.Single(app.FindAll<ParticleEmitter>(stars => stars.IsPlaying));
        Assert.Equal(Palette.Leaf, burst.Color);
        // The stroke ends in page coordinates: (100, 200) times 0.01 plus (1, 0) is (2, 2).
        Assert.InRange(Vector2.Distance(new(2, 2), burst.Node.Position), 0, 0.001f);
        Assert.Equal(5, app.FindAll<ParticleEmitter>().Count);
    }
}
