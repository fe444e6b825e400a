using SkiaSharp;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Trace;
using Sprindle.Scenes.Games.Framework;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Minigames.Coloring.Trace;

public static class TraceScene
{
    [Scene(SceneType.TraceLetter, SceneType.TraceNumber)]
    [Plays(GameType.TraceLetter, SceneType.TraceLetter, 3, 6, [LanguageAndLiteracy, FineMotorSkills], Writing, Reading)]
    [Plays(GameType.TraceNumber, SceneType.TraceNumber, 3, 6, [NumberConceptsAndRelations, FineMotorSkills], Writing, Counting)]
    private static Node Build()
    {
        var canvas = new CanvasController { DefaultBGColor = Color.Clear, HistorySize = 0 };

        // The brush reaches under the outline, and the region keeps it from going beyond.
        var line = new LineConfig(PaintingType.None)
        {
            Brush = Brush.Pattern,
            Scale = (TracePage.Radius + 5) / Brush.Pattern.Radius,
            StaysInArea = true,
        };

        var symbols = new TraceLoader(canvas);
        var scene = new GameFrame { SpeaksTask = false }.Screen(Kit.Card(1256, 950).Named("Sheet").At(0, 6).With(
            new Node("Writing").Sized(TracePage.Side).At(-158, 0).With(
                new Node("Window")
                {
                    new Node("Page") { canvas, new Node("Last tracing") { new Image(), new FadingPaint(canvas) } },
                    line,
                    new ScreenCamera(canvas, line),
                }),
            symbols));
        symbols.LayOutFirstSymbol();
        return scene;
    }

    /// <summary>Lets a finished symbol fade from the page instead of blinking out.</summary>
    private sealed class FadingPaint(CanvasController canvas) : Component
    {
        private SKImage? _copy;
        private bool _isPainted;

        private Image Ghost => Node.Get<Image>();

        protected override void Enabled()
        {
            Listen(Tracer.OnShapeComplete, () => _isPainted = true);
            Listen<CanvasClearedSignal>(Fade);
        }

        protected override void Destroyed() => Forget();

        private void Fade()
        {
            if (!_isPainted || canvas.Painting is not { } painting)
                return;

            Forget();
            // Copied once, in bands side by side: a copy by tiles, then copied again into a picture, took 5 to 10 ms of the
            // frame that changes symbol.
            (_isPainted, _copy) = (false, painting.Copy());
            (Ghost.Sprite, Ghost.Alpha, Node.Size) = (new(_copy), 1, canvas.Size);
            Ghost.FadeTo(0, 0.35f).OnComplete(Forget);
        }

        private void Forget()
        {
            Ghost.Sprite = null;
            _copy?.Dispose();
        }
    }
}
