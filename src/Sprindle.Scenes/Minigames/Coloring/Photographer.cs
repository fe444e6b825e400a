/*
 * Builds the camera button of a painting scene together with the flash and the note that reports
 * the result. A press clears any earlier note and starts the screenshot; when the camera raises
 * Saved, the handler fills in the note and plays its sequence. Both handlers share the running
 * tween.
 */
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.PaintingZone;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Toolkit.Media;

namespace Sprindle.Scenes.Minigames.Coloring;

/// <summary>A painting scene's camera: its button, its flash, and a note of where the picture went.</summary>
public static class Photographer
{
    private const float NoteSeconds = 4;

    /// <summary>The button is so far from the top left corner.</summary>
    public static Node Build(PaintingType type, float x, float y)
    {
        var flash = new Box(Color.White) { IsEnabled = false };
        var camera = new ScreenShotPreparing(flash, type) { Duration = 0.25f };
        // The middle of the photographed area, measured from the middle of the canvas, so the note
        // is centred over the picture.
        var pageX = ScreenShotPreparing.ScreenArea(type, new(Canvas.Width, Canvas.Height)).Center.X - Canvas.Width / 2;
        var note = Kit.Patch(940, 140, Palette.Ink, Kit.Corner).Named("Photograph note").At(pageX, -400).Scaled(0)
            .With(
                Kit.Text("", 48, Color.White).Sized(880, 60).At(0, 26).Having(out Label title),
                Kit.Text("", 32, Palette.Peach).Sized(880, 44).At(0, -32).Having(out Label folder));
        Tween? showing = null;
        // A null path means that saving failed: the title says so and the folder line is left
        // empty.
        camera.Saved += path =>
        {
            (title.Text, folder.Text) =
                (Localization.Text(path is null ? "share/failed" : "share/saved"),
                path is null ? "" : SavedPlace.Folder(Path.GetDirectoryName(path) ?? ""));
            // Kept so that the next press can stop it; the whole sequence takes 4.5 seconds.
            showing = note.Sequence()
                .Append(note.ScaleTo(1, 0.3f).Eased(Ease.OutBack)).Interval(NoteSeconds).Append(note.ScaleTo(0, 0.2f));
        };

        return new Node("Photographer").Stretched().With(
            camera,
            new Node("Flash") { Layer = GameFrame.ControlsLayer }.Stretched().With(flash, note),
            Kit.RoundButton(Glyph.Camera, Palette.Sky).Pinned(Anchor.TopLeft, x, y).OnClick(() =>
            {
                // The last note must not be in the picture.
                showing?.Kill();
                // Killing the tween leaves the note at whatever scale it had reached, so it is
                // hidden by hand.
                note.Scaled(0);
                camera.OnSaveScreenshotPress();
            }));
    }
}
