/*
 * Checks the small effects by playing them in a simulated app: particles, the touch trail, the
 * waiting dots and camera panning by hover. Each test builds a scene in Player.Showing, causes a
 * signal or pointer movement and then reads node and component state. Time passes through calls
 * such as Wait and timed moves, so the order of waits and assertions is part of each check.
 */
using Sprindle.Scenes.Foundation;
using Sprindle.Toolkit.DragDrop.Touch;
using Sprindle.Toolkit.Effects.Animations;
using Sprindle.Toolkit.Geometry;

namespace Sprindle.Tests.Toolkit;

public class EffectTests
{
    [Fact]
    public void A_success_bursts_at_its_place_and_leaves_nothing_behind()
    {
        using var app = Player.Showing(() => Rig.Screen("Scene"));
        var stars = app.Find("Success stars").Get<ParticleEmitter>();
        Signals.Get<Sprindle.Toolkit.Effects.Particles.ParticleShowSignal>().Dispatch(new(3, -2));

        Assert.Equal(0, Vector2.Distance(new(3, -2), stars.Particles[0].Position), 0.001);
        Assert.Equal(0, Vector2.Distance(new(3, -2), app.Find("Success ring").Position), 0.001);
        app.Wait(1.1);
        Assert.False(stars.IsPlaying || app.Has("Success ring"));
    }

    [Fact]
    public void Only_a_pressed_and_moving_finger_leaves_a_trail()
    {
        using var app = Player.Showing(() => Rig.Screen("Scene"));
        var (trail, tap) = (app.Find("Touch trail").Get<ParticleEmitter>(), app.Find("Touch burst").Get<ParticleEmitter>());
        // The finger is not down yet, so this long move must start no trail; pressing then starts
        // the burst alone.
        app.Move((1800, 100), seconds: 0.2);
        app.Down((200, 500));
        Assert.Equal((false, true), (trail.IsPlaying, tap.IsPlaying));

        app.Move((900, 500));
        Assert.InRange(trail.Particles.Length, 15, 25);
        app.Up();
        app.Move((200, 100), seconds: 1);
        Assert.False(trail.IsPlaying);
    }

    [Fact]
    public void The_waiting_dots_run_along_once_per_interval_however_often_they_are_started()
    {
        Image[] dots = [new(), new(), new(), new()];
        var row = new Node("Row").With(dots).Inactive();
        var pending = new PendingAnimation(row, dots);
        using var app = Player.Showing(() => new("Scene") { row, pending });
        // The second start must not add a second run: after one interval the pattern has moved by
        // one dot, not two.
        pending.StartPending();
        pending.StartPending();
        Assert.Equal([0.75f, 0, 0.25f, 0.5f], dots.Select(dot => dot.Alpha));

        // One step of 0.1 seconds hands each alpha to the next dot, and the last dot's 0.5 goes
        // round to the first.
        app.Wait(0.1);
        Assert.Equal([0.5f, 0.75f, 0, 0.25f], dots.Select(dot => dot.Alpha));
        pending.IsEnabled = false;
        Assert.False(row.IsActive);
    }

    [Fact]
    public void Hovering_pans_the_camera_until_its_view_would_pass_the_border()
    {
        var camera = new Camera();
        using var app = Player.Showing(() => new("Scene")
        {
            new Node("Camera") { camera },
            new ItemMovementBorder(new Node("Right").At(12, 0), new Node("Left").At(-12, 0), camera).As(out var border),
            Rig.Canvas("Edge", Image.HitArea(), new PointerHoverHandler().As(out var hover)),
            new ItemMovementInArea(camera.Node, DirectionByDimension.Left, hover, border),
        });
        app.Move((100, 500));
        app.Wait(2);

        // The left border is at -12, and the view's edge, not the camera's centre, has to stop
        // there, at most 0.2 short of it.
        Assert.InRange(camera.View.Min.X, -12, -11.8);
    }
}
