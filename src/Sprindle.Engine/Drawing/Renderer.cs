using SkiaSharp;

namespace Sprindle.Engine.Drawing;

/// <summary>Draws the stage on any Skia canvas: the window's, or one in memory.</summary>
public sealed class Renderer : IDisposable
{
    private readonly DrawOrder<Graphic> _order = new();
    private readonly Painter _painter = new();
    private readonly Coverage _coverage = new();
    // Each with where it may paint on the surface, if that can be told.
    private readonly List<(int Entry, Range Pieces, SKRect? Place)> _seen = [];
    private readonly SKRoundRect _roundRect = new();
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private ((Graphic Owner, SKRectI Device, SKRect Target) Key, float Alpha)? _freezer;

    // Of what lies behind the freezer, as long as it stays the same one; and of the freezer too, once it holds still, with
    // the look that it had then. The surface is kept so that the freezer is drawn into the same pixels, not into a second
    // picture as large as the screen.
    private (SKSurface Surface, SKImage Picture, bool IsWhole, int? Freezer)? _still;

    // What the last picture showed, for telling what changed since: each graphic's look and place, and those that drew less
    // than they will, as a picture still on its way.
    private Dictionary<Graphic, Shown> _shown = [], _showing = [];
    private readonly HashSet<Graphic> _unfinished = [];
    private readonly List<int> _clipLooks = [];
    private readonly List<SKRectI> _changed = [];
    private readonly List<Rect> _parts = [];
    private readonly List<(Graphic Graphic, SKRectI Area)> _causes = [];
    private (SKRect Target, Rect View, Color Background, Graphic? Freezer)? _scene;

    public static Renderer Current => Run.Current.Get<Renderer>();

    /// <summary>Draws what the main camera sees into <paramref name="target"/>, given in the canvas's pixels.</summary>
    /// <param name="surveyed">Whether the screen is as <see cref="Survey"/> found it in this frame.</param>
    public void Draw(SKCanvas canvas, SKRect target, bool surveyed = false) =>
        Draw(canvas, target, Stage.Current.Root, Camera.Main.View, Camera.Main.Background, keepsStills: true, surveyed);

    /// <summary>
    /// Tells what has changed on the screen since the last picture that was surveyed, and takes the screen as it now is for
    /// the next. Unless it is <see cref="Change.None"/>, the caller then draws the picture anew: whole, or only the areas
    /// that <see cref="Changed"/> lists with <see cref="DrawChanged"/> over a canvas that still holds the last picture.
    /// </summary>
    /// <param name="cutsExactly">
    /// Whether the canvas to be drawn on shades each pixel of a smooth edge alike wherever a clip cuts it, as a graphics card
    /// does. Skia's raster renderer does not: its areas grow over every smooth-edged graphic they would cut.
    /// </param>
    public Change Survey(SKRect target, bool cutsExactly = false)
    {
        var (view, background) = (Camera.Main.View, Camera.Main.Background);
        var toSurface = ToSurface(target, view);
        var entries = _order.Collect(Stage.Current.Root);
        var front = Freezer(entries);
        var scene = (target, view, background, front > 0 ? entries[front].Item : null);
        var isNew = _scene != scene || (front > 0 && _still is not { IsWhole: true });
        _scene = scene;

        _changed.Clear();
        _causes.Clear();
        _showing.Clear();
        LookAtClips(toSurface);
        var surface = new Rect(target.Left, target.Top, target.Width, target.Height);
        var (kept, order, latest) = (0, 0, -1);
        foreach (ref readonly var entry in entries[Math.Max(0, front)..])
        {
            if (AlphaOf(entry) <= 0)
                continue;

            var matrix = entry.Node.ToWorldMatrix * toSurface;
            // Nothing is drawn beyond its masks: a streak swept across a pane, or a row scrolled out of its list, changes
            // only what they let through.
            var reach = entry.State.Clip < 0 ? surface : Window(entry.State.Clip, surface, toSurface).Reach.Grown(2).Within(surface);
            var place = entry.Item.Bounds?.Transformed(matrix).Grown(2) ?? surface;
            if (!place.Overlaps(reach))
                continue;

            var setting = SettingOf(entry, matrix, toSurface);
            var appearance = entry.Item.Appearance;
            var shown = new Shown(setting, appearance, place.Within(reach), order++);
            if (!_showing.TryAdd(entry.Item, shown))
                continue;

            if (_shown.TryGetValue(entry.Item, out var before))
            {
                kept++;
                // Drawn now after something that was drawn after it in the last picture, the two have changed places, and
                // where they overlap lies within this one's place. One that comes or goes beside it changes nothing of it.
                var isReordered = before.Order < latest;
                latest = Math.Max(latest, before.Order);
                var isUnfinished = _unfinished.Contains(entry.Item);
                if (before.Looks(shown) && !isReordered && !isUnfinished)
                    continue;

                // Only its look changed, or the rest of a picture on its way is coming, and it can tell where.
                if (before.Setting == shown.Setting && !isReordered
                    && (isUnfinished || before.Appearance != shown.Appearance)
                    && AddChangedParts(entry.Item, before.Appearance, matrix, reach))
                    continue;

                Add(before.Place, entry.Item);
            }

            Add(shown.Place, entry.Item);
        }

        if (kept < _shown.Count)
        {
            foreach (var (graphic, before) in _shown)
            {
                if (!_showing.ContainsKey(graphic))
                    Add(before.Place, graphic);
            }
        }

        (_shown, _showing) = (_showing, _shown);
        _unfinished.Clear();
        // What the areas cover once joined, not what the changed graphics add up to: a figure of a dozen moving parts
        // changes a small part of the window however many parts it has. Taken before the areas grow over smooth edges,
        // which only a canvas in memory needs, so that it draws what the window would.
        var isLarge = Covered(_changed) > surface.Width * surface.Height * WholeFromShare;
        if (!cutsExactly)
            TakeInSmoothEdges(target, toSurface);
        if (isNew || isLarge)
            return Change.Whole;

        return _changed.Count == 0 ? Change.None : Change.Areas;

        bool AddChangedParts(Graphic graphic, int since, in Matrix3x2 matrix, Rect reach)
        {
            _parts.Clear();
            if (!graphic.ChangedParts(since, _parts))
                return false;

            foreach (var part in _parts)
            {
                var area = part.Transformed(matrix).Grown(2);
                if (area.Overlaps(reach))
                    Add(area.Within(reach), graphic);
            }

            return true;
        }

        void Add(Rect area, Graphic graphic)
        {
            var pixels = SKRectI.Ceiling(Painter.ToSkia(area));
            if (pixels.IsEmpty)
                return;
            if (TellsCauses)
                _causes.Add((graphic, pixels));
            Join(_changed, pixels);
        }
    }

    /// <summary>
    /// Adds an area to those that changed; neighbours that touch are drawn as one, so that nothing in between is drawn twice.
    /// </summary>
    public static void Join(List<SKRectI> areas, SKRectI area)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (SKRectI.Intersect(areas[i], area).IsEmpty)
                continue;

            area = SKRectI.Union(area, areas[i]);
            areas.RemoveAt(i);
        }

        areas.Add(area);
    }

    private static float Covered(List<SKRectI> areas)
    {
        var pixels = 0f;
        foreach (var area in areas)
            pixels += (float)area.Width * area.Height;
        return pixels;
    }

    /// <summary>Grows the changed areas over every smooth-edged graphic they would cut, until they cut none.</summary>
    private void TakeInSmoothEdges(SKRect target, in Matrix3x2 toSurface)
    {
        var surface = SKRectI.Ceiling(target);
        for (var grew = _changed.Count > 0; grew;)
        {
            grew = false;
            foreach (var (graphic, shown) in _shown)
            {
                if (!graphic.HasSmoothEdges)
                    continue;

                var place = SKRectI.Intersect(SKRectI.Ceiling(Painter.ToSkia(shown.Place)), surface);
                var clear = ClearOfEdgesOf(graphic, toSurface);
                for (var i = 0; i < _changed.Count; i++)
                {
                    var area = _changed[i];
                    if (!area.IntersectsWith(place) || area.Contains(place) || clear.Contains(area))
                        continue;

                    _changed[i] = SKRectI.Union(area, place);
                    grew = true;
                }
            }

            // Areas that now meet are one.
            for (var i = _changed.Count - 1; i > 0; i--)
            {
                for (var j = i - 1; j >= 0; j--)
                {
                    if (!_changed[i].IntersectsWith(_changed[j]))
                        continue;

                    _changed[j] = SKRectI.Union(_changed[j], _changed[i]);
                    _changed.RemoveAt(i);
                    grew = true;
                    break;
                }
            }
        }
    }

    /// <summary>
    /// Where on the surface none of a graphic's smoothed edges lie, as far as can be told; an empty area when it cannot.
    /// </summary>
    private static SKRectI ClearOfEdgesOf(Graphic graphic, in Matrix3x2 toSurface)
    {
        var matrix = graphic.Node.ToWorldMatrix * toSurface;
        if (graphic.ClearOfEdges is not { } clear || matrix.M12 != 0 || matrix.M21 != 0)
            return SKRectI.Empty;

        // Pixels that it touches at all lie outside.
        var inside = Painter.ToSkia(clear.Transformed(matrix));
        return SKRectI.Create((int)MathF.Ceiling(inside.Left) + 1, (int)MathF.Ceiling(inside.Top) + 1,
            Math.Max(0, (int)MathF.Floor(inside.Right) - (int)MathF.Ceiling(inside.Left) - 2),
            Math.Max(0, (int)MathF.Floor(inside.Bottom) - (int)MathF.Ceiling(inside.Top) - 2));
    }

    /// <summary>The areas of the surface that changed, as <see cref="Survey"/> found them.</summary>
    public IReadOnlyList<SKRectI> Changed => _changed;

    /// <summary>Whether each <see cref="Survey"/> lists in <see cref="Causes"/> what changed, for finding what costs.</summary>
    public bool TellsCauses { get; set; }

    /// <summary>
    /// With <see cref="TellsCauses"/>, each graphic that the last survey found changed, with each area of the surface that it
    /// added, before the areas were joined: where it was and where it is, or the parts that it told.
    /// </summary>
    public IReadOnlyList<(Graphic Graphic, SKRectI Area)> Causes => _causes;

    /// <summary>Draws again only what <see cref="Survey"/> found changed, over the last picture, which the canvas holds.</summary>
    public void DrawChanged(SKCanvas canvas, SKRect target)
    {
        var (view, background) = (Camera.Main.View, Camera.Main.Background);
        var toSurface = ToSurface(target, view);
        (_painter.Canvas, _painter.Graphics) = (canvas, canvas.Context as GRContext);
        _painter.Density = target.Height / Canvas.Height;
        var entries = _order.Last;
        var surface = new Rect(target.Left, target.Top, target.Width, target.Height);
        var still = Still(entries, canvas, target, surface, toSurface, background);
        // Sifted over the whole surface, so that each graphic is cut into the same pieces as when all is drawn.
        Sift(entries[still..], surface, toSurface);
        foreach (var area in _changed)
        {
            var outermost = canvas.Save();
            canvas.ClipRect(target);
            canvas.ClipRect(area, antialias: false);
            if (still > 0)
                DrawStill(canvas);
            else if (!_coverage.IsComplete)
                canvas.Clear(background.ToSkia());
            DrawSeen(entries[still..], toSurface, area);
            canvas.RestoreToCount(outermost);
        }
    }

    /// <summary>A picture of the screen as it stands, at its logical size times <paramref name="scale"/>.</summary>
    public SKImage Capture(float scale = 1) =>
        Capture(Stage.Current.Root, Camera.Main.View, Run.Current.ScreenSize * scale, Camera.Main.Background);

    /// <summary>A picture, <paramref name="size"/> pixels large, of one live subtree within a rectangle of the world.</summary>
    public SKImage Capture(Node root, Rect view, Vector2 size, Color background)
    {
        var info = new SKImageInfo((int)MathF.Round(size.X), (int)MathF.Round(size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        Draw(surface.Canvas, info.Rect, root, view, background, keepsStills: false, surveyed: false);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        ForgetStill();
        _copy.Dispose();
        _painter.Dispose();
        _roundRect.Dispose();
    }

    /// <summary>Past this share of the surface, drawing the changed areas one by one costs more than drawing it all.</summary>
    private const float WholeFromShare = 0.4f;

    /// <summary>What changed on the screen since the last picture.</summary>
    public enum Change { None, Areas, Whole }

    /// <summary>
    /// How a graphic was shown: its setting, all that decides its look but its own appearance, its place, and where it came
    /// in the order of drawing.
    /// </summary>
    private readonly record struct Shown(int Setting, int Appearance, Rect Place, int Order)
    {
        public bool Looks(in Shown other) => (Setting, Appearance, Place) == (other.Setting, other.Appearance, other.Place);
    }

    private static float AlphaOf(in DrawOrder<Graphic>.Entry entry) => entry.State.Alpha * entry.Item.Alpha;

    private static void SetMatrix(SKCanvas canvas, in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private static Matrix3x2 ToSurface(SKRect target, Rect view) =>
        Matrix3x2.CreateTranslation(-view.Center)
        * Matrix3x2.CreateScale(target.Width / view.Width, -target.Height / view.Height)
        * Matrix3x2.CreateTranslation(target.MidX, target.MidY);

    private void Draw(SKCanvas canvas, SKRect target, Node root, Rect view, Color background, bool keepsStills, bool surveyed)
    {
        var toSurface = ToSurface(target, view);
        (_painter.Canvas, _painter.Graphics) = (canvas, canvas.Context as GRContext);
        _painter.Density = target.Height / Canvas.Height;
        var entries = surveyed ? _order.Last : _order.Collect(root);
        var surface = new Rect(target.Left, target.Top, target.Width, target.Height);
        var still = keepsStills ? Still(entries, canvas, target, surface, toSurface, background) : 0;
        Sift(entries[still..], surface, toSurface);

        var outermost = canvas.Save();
        canvas.ClipRect(target);
        if (still > 0)
            DrawStill(canvas);
        else if (!_coverage.IsComplete)
            canvas.Clear(background.ToSkia());
        DrawSeen(entries[still..], toSurface);
        canvas.RestoreToCount(outermost);
    }

    /// <summary>Draws what <see cref="Sift"/> found, back to front.</summary>
    private void DrawSeen(ReadOnlySpan<DrawOrder<Graphic>.Entry> entries, in Matrix3x2 toSurface, SKRect? within = null)
    {
        var canvas = _painter.Canvas;
        var unmasked = canvas.Save();
        var clip = -1;
        for (var i = _seen.Count - 1; i >= 0; i--)
        {
            ref readonly var entry = ref entries[_seen[i].Entry];
            var (first, end) = (_seen[i].Pieces.Start.Value, _seen[i].Pieces.End.Value);
            // Drawn again only where it changed, what lies clear of that part is left alone, masks and all.
            if (first == end && within is { } changed && _seen[i].Place is { } place && !changed.IntersectsWith(place))
                continue;

            if (entry.State.Clip != clip)
            {
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                ApplyMasks(canvas, clip = entry.State.Clip, toSurface);
            }

            if (first == end)
                Draw(entry, toSurface, piece: null);
            for (var piece = first; piece < end; piece++)
            {
                var area = _coverage.Piece(piece);
                if (within is not { } part || part.IntersectsWith(area))
                    Draw(entry, toSurface, area);
            }
        }

        canvas.RestoreToCount(unmasked);
    }

    /// <summary>
    /// Keeps what lies behind the frontmost graphic that <see cref="Graphic.FreezesBehind"/> as one picture, drawn whole once
    /// it has all its pictures. Gives how many entries, from the back, the picture stands for.
    /// </summary>
    private int Still(ReadOnlySpan<DrawOrder<Graphic>.Entry> entries, SKCanvas canvas, SKRect target, Rect surface,
        in Matrix3x2 toSurface, Color background)
    {
        var front = Freezer(entries);
        if (front <= 0)
        {
            ForgetStill();
            _freezer = null;
            return 0;
        }

        var key = (Owner: entries[front].Item, Device: canvas.DeviceClipBounds, Target: target);
        var (before, alpha) = (_freezer, AlphaOf(entries[front]));
        _freezer = (key, alpha);

        // As the dim fades out, what it uncovers is shown as it is now: it may have changed while the dim was up.
        var isFadingOut = alpha < before?.Alpha;
        if (before?.Key != key || isFadingOut)
            ForgetStill();
        if (isFadingOut)
            return 0;

        // A dim that holds still is drawn into the picture too, which is then one layer over the whole screen less a frame.
        ref readonly var freezer = ref entries[front];
        int? look = before?.Key == key && alpha == before?.Alpha && freezer.State.Clip < 0
            ? LookOf(freezer, toSurface)
            : null;
        if (_still is { Freezer: { } folded } && folded != look)
            ForgetStill();

        if (_still is { IsWhole: true })
        {
            // Its pictures are still wanted: they are in sight.
            foreach (ref readonly var entry in entries[..front])
            {
                _painter.PixelScale = Mathf.ScaleOf(entry.Node.ToWorldMatrix * toSurface);
                entry.Item.StandBy(_painter);
            }

            if (look is not { } holding)
                return front;
            if (_still.Value.Freezer is null)
                Fold(freezer, holding, canvas, toSurface);
            return _still.Value.Freezer is null ? front : front + 1;
        }

        ForgetStill();
        var device = key.Device;
        var layer = Layer(device);
        if (layer is null)
            return 0;

        // Whole, for what hides parts of it now may move away.
        var behind = entries[..front];
        Sift(behind, surface, toSurface);
        _painter.Canvas = layer.Canvas;
        _painter.Unfinished = 0;
        layer.Canvas.Translate(-device.Left, -device.Top);
        layer.Canvas.ClipRect(target);
        layer.Canvas.Clear(background.ToSkia());
        DrawSeen(behind, toSurface);
        _painter.Canvas = canvas;
        _still = (layer, layer.Snapshot(), _painter.Unfinished == 0, null);
        return front;
    }

    /// <summary>Draws the freezer over the still picture, in its own pixels.</summary>
    private void Fold(in DrawOrder<Graphic>.Entry freezer, int look, SKCanvas canvas, in Matrix3x2 toSurface)
    {
        // Let go of the picture first: while it is held, drawing on its surface would copy the pixels rather than change them.
        var layer = _still!.Value.Surface;
        _still.Value.Picture.Dispose();
        _painter.Canvas = layer.Canvas;
        Draw(freezer, toSurface, piece: null);
        _painter.Canvas = canvas;
        _still = (layer, layer.Snapshot(), true, look);
    }

    /// <summary>A picture as large as the canvas's device, on the graphics card when the canvas is.</summary>
    private SKSurface? Layer(SKRectI device)
    {
        var info = new SKImageInfo(device.Width, device.Height);
        return _painter.Graphics is { } graphics ? SKSurface.Create(graphics, budgeted: true, info) : SKSurface.Create(info);
    }

    /// <summary>The frontmost graphic that freezes what lies behind it, or 0.</summary>
    private static int Freezer(ReadOnlySpan<DrawOrder<Graphic>.Entry> entries)
    {
        var front = entries.Length - 1;
        for (; front > 0 && !(entries[front].Item.FreezesBehind && AlphaOf(entries[front]) > 0);)
            front--;
        return Math.Max(front, 0);
    }

    /// <summary>All that decides how a graphic looks where it stands, folded into one number.</summary>
    private int LookOf(in DrawOrder<Graphic>.Entry entry, in Matrix3x2 toSurface) =>
        HashCode.Combine(SettingOf(entry, entry.Node.ToWorldMatrix * toSurface, toSurface), entry.Item.Appearance);

    /// <summary>All that decides how a graphic looks but what it draws from state of its own.</summary>
    private int SettingOf(in DrawOrder<Graphic>.Entry entry, in Matrix3x2 matrix, in Matrix3x2 toSurface)
    {
        var look = new HashCode();
        look.Add(entry.Item.DrawsInWorld ? toSurface : matrix);
        look.Add(entry.State.Alpha);
        look.Add(entry.State.Clip < 0 ? 0 : _clipLooks[entry.State.Clip]);
        look.Add(entry.Item.Color);
        look.Add(entry.Node.Rect);
        return look.ToHashCode();
    }

    /// <summary>A clip looks as its masks stand, its own and those around it.</summary>
    private void LookAtClips(in Matrix3x2 toSurface)
    {
        _clipLooks.Clear();
        for (var clip = 0; clip < _order.ClipCount; clip++)
        {
            var (mask, outer) = _order.ClipAt(clip);
            _clipLooks.Add(HashCode.Combine(mask.Node.ToWorldMatrix * toSurface, mask.Node.Rect, mask.Radius,
                outer < 0 ? 0 : _clipLooks[outer]));
        }
    }

    private void DrawStill(SKCanvas canvas)
    {
        var device = _freezer!.Value.Key.Device;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_still!.Value.Picture, device.Left, device.Top, SKSamplingOptions.Default, _copy);
        canvas.RestoreToCount(saved);
    }

    private void ForgetStill()
    {
        _still?.Picture.Dispose();
        _still?.Surface.Dispose();
        _still = null;
    }

    private void Draw(in DrawOrder<Graphic>.Entry entry, in Matrix3x2 toSurface, SKRect? piece)
    {
        var canvas = _painter.Canvas;
        var saved = canvas.Save();
        if (piece is { } area)
        {
            canvas.ResetMatrix();
            canvas.ClipRect(area);
        }

        var matrix = entry.Node.ToWorldMatrix * toSurface;
        SetMatrix(canvas, matrix);
        (_painter.Alpha, _painter.PixelScale) = (entry.State.Alpha, Mathf.ScaleOf(matrix));
        var unfinished = _painter.Unfinished;
        Logbook.Guard(static call => call.Item.Draw(call._painter), (entry.Item, _painter));
        if (_painter.Unfinished > unfinished)
            _unfinished.Add(entry.Item);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Lists what can be seen, from front to back.</summary>
    private void Sift(ReadOnlySpan<DrawOrder<Graphic>.Entry> entries, Rect surface, in Matrix3x2 toSurface)
    {
        _seen.Clear();
        _coverage.Begin(surface);
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            // Measuring can fail as drawing can: it is when a label sets its text.
            try
            {
                if (PiecesOf(entries[i], surface, toSurface, out var place) is { } pieces)
                    _seen.Add((i, pieces, place));
            }
            catch (Exception exception)
            {
                Logbook.Error(exception);
            }
        }
    }

    private Range? PiecesOf(in DrawOrder<Graphic>.Entry entry, Rect surface, in Matrix3x2 toSurface, out SKRect? place)
    {
        place = null;
        var alpha = AlphaOf(entry);
        if (alpha <= 0)
            return null;

        var matrix = entry.Node.ToWorldMatrix * toSurface;
        if (entry.Item.Bounds?.Transformed(matrix) is not { } bounds)
            return 0..0;
        if (!bounds.Overlaps(surface.Grown(surface.Height / 2)))
            return null;

        // As the survey takes it, with what filtering and smoothing spill past the edges.
        place = Painter.ToSkia(bounds.Grown(2));
        var (reach, clear) = Window(entry.State.Clip, surface, toSurface);
        var pieces = bounds.Overlaps(reach)
            ? _coverage.Add(entry.Item, matrix, bounds.Within(reach), solid: alpha < 1 ? null : clear)
            : null;
        _painter.PixelScale = Mathf.ScaleOf(matrix);
        if (pieces is null)
            entry.Item.StandBy(_painter);
        return pieces;
    }

    /// <summary>The most of the surface that masks may let through, and a part that they are sure to.</summary>
    private (Rect Reach, Rect Clear) Window(int clip, Rect surface, in Matrix3x2 toSurface)
    {
        var (reach, clear) = (surface, surface);
        for (; clip >= 0; clip = _order.ClipAt(clip).Outer)
        {
            var mask = _order.ClipAt(clip).Mask;
            var (rect, matrix) = (mask.Node.Rect, mask.Node.ToWorldMatrix * toSurface);
            var corner = 0.3f * MathF.Min(mask.Radius, MathF.Min(rect.Width, rect.Height) / 2);
            reach = reach.Within(rect.Transformed(matrix));
            clear = matrix.M12 == 0 && matrix.M21 == 0 ? clear.Within(rect.Grown(-corner).Transformed(matrix)) : default;
        }

        return (reach, clear);
    }

    private void ApplyMasks(SKCanvas canvas, int clip, in Matrix3x2 toSurface)
    {
        for (; clip >= 0; clip = _order.ClipAt(clip).Outer)
        {
            var mask = _order.ClipAt(clip).Mask;
            var rect = mask.Node.Rect;
            var radius = MathF.Min(mask.Radius, MathF.Min(rect.Width, rect.Height) / 2);
            SetMatrix(canvas, mask.Node.ToWorldMatrix * toSurface);
            _roundRect.SetRect(Painter.ToSkia(rect), radius, radius);
            canvas.ClipRoundRect(_roundRect, antialias: radius > 0);
        }
    }
}
