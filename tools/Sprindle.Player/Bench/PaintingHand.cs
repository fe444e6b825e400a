/*
 * Keeps a colouring page busy for the bench, once one is open. PaintAndUndo adds a hand to the
 * canvas's node, and its routine moves the pointer a step a frame until the undo history is full.
 * It then destroys the hand and clicks undo once for each step the history holds, throwing if any
 * remains.
 */
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Scenes.Minigames.Coloring;

namespace Sprindle.Playing.Bench;

/// <summary>Paints without a pause: sweeps of the widest tool over the whole page, each followed by a fill.</summary>
internal sealed class PaintingHand(CanvasController canvas, LineConfig line) : Component
{
    private const int FramesPerSweep = 150, Passes = 8;

    public static void Begin(Player app) => app.OpenGame(ColoringGames.OneColor[0].Name);

    /// <summary>Fills the history with strokes that each changed most of the page, and takes them all back.</summary>
    public static void PaintAndUndo(Player app)
    {
        var canvas = app.Find<CanvasController>();
        var hand = new PaintingHand(canvas, app.Find<LineConfig>());
        canvas.Node.Add(hand);
        app.WaitUntil(() => canvas.UndoManager!.UndoCount == canvas.HistorySize);
        hand.Destroy();
        // The hand may have been destroyed in mid-stroke, with the pointer still pressed.
        app.Up();
        for (var step = 0; step < canvas.HistorySize; step++)
        {
            app.Click("Undo");
            app.Wait(0.3);
        }

        if (canvas.UndoManager!.UndoCount > 0)
            throw new PlayException("The undo button has not taken every step back.");
    }

    protected override void Started() => StartRoutine(Paint());

    private IEnumerable<Wait> Paint()
    {
        var widest = Tool.All.Select(tool => tool.Brush).MaxBy(brush => brush.Radius)!;
        for (var stroke = 0; !IsDestroyed; stroke++)
        {
            line.Brush = stroke % 2 == 0 ? widest : Brush.Bucket;
            // The colour moves on with each stroke, so a fill differs from the sweep before it.
            line.Color.Color = Paints.Of(Paints.All[stroke % Paints.All.Count]);
            for (var frame = 0; frame < (line.Brush.Fills ? 6 : FramesPerSweep) && !IsDestroyed; frame++)
            {
                var t = (float)frame / FramesPerSweep;
                // Swings across 8 times while y falls from 950 to about -937 at frame 149; a
                // fill's 6 frames only reach about 887.
                var point = 950 * new Vector2(float.SinPi(t * Passes), 1 - 2 * t);
                Pointer.Current.Move(Camera.Main.WorldToScreen(canvas.Node.ToWorld(point)));
                // Pressed only after the move, so that the stroke starts at its own first point.
                if (frame == 0)
                    Pointer.Current.Press();
                yield return Wait.NextFrame;
            }

            Pointer.Current.Release();
            yield return Wait.NextFrame;
        }
    }
}
