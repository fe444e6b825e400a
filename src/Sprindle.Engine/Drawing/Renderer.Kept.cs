using SkiaSharp;

namespace Sprindle.Engine.Drawing;

// What a group that keeps still (Group.KeepsStill) holds in one picture. The survey tells which of its graphics held still
// since the last picture; once two or more have, they are drawn into a picture of their own, as large as their places, and
// shown from it where the first of them would be drawn, for as long as each of them holds. What moves in the group, or
// comes between its graphics in the order, is drawn over that picture as usual, which is right as long as none of the still
// ones that come after it lies over it. Without a graphics card each graphic costs what its pixels cost, and a side bar of
// buttons over a turning sunburst is twenty graphics on a card.
public sealed partial class Renderer
{
    private const int LeastKept = 2;

    /// <summary>
    /// For how many pictures running a graphic must have held still to be kept: what moves now and then, a step at a time,
    /// would have the picture drawn again at each step.
    /// </summary>
    private const int HeldBeforeKept = 8;

    private readonly Dictionary<Group, KeptPicture> _kept = [];
    private readonly List<Group> _gone = [];

    // Each graphic that the last survey found shown, in the order of drawing, with its group, its place and whether it held.
    private readonly List<Laid> _laid = [];

    private readonly record struct Laid(Group? Keeper, Graphic Graphic, Rect Place, int Held)
    {
        public bool Holds => Held > 0;
    }

    private sealed class KeptPicture(Group owner)
    {
        public Group Owner { get; } = owner;

        /// <summary>The graphics that it holds, all of which held still when it was planned.</summary>
        public HashSet<Graphic> Members { get; } = [];

        /// <summary>Where they may paint on the surface.</summary>
        public Rect Place { get; set; }

        /// <summary>Whether this frame shows them from the picture.</summary>
        public bool IsUsed { get; set; }

        public bool IsSeen { get; set; }

        /// <summary>Whether the picture has been shown in the drawing under way.</summary>
        public bool IsShown { get; set; }

        public SKImage? Picture { get; set; }

        /// <summary>What the picture is drawn on, kept to draw the next on: the canvas's size, on the graphics card if it is.</summary>
        public SKSurface? Surface { get; set; }

        public SKRectI At { get; set; }

        /// <summary>The canvas it was drawn for, and the pieces that its graphics were drawn in.</summary>
        public (SKRectI Device, SKRect Target, int Pieces) Key { get; set; }

        /// <summary>Lets go of the picture and its graphics; the surface stays, for the next.</summary>
        public void Forget()
        {
            Picture?.Dispose();
            (Picture, IsUsed) = (null, false);
            Members.Clear();
        }

        public void Dispose()
        {
            Forget();
            Surface?.Dispose();
            Surface = null;
        }
    }

    /// <summary>
    /// Decides, after a survey, which groups show their still graphics from a picture. Nothing need be drawn again where that
    /// changes: what a picture holds held still, and its soft edges, blended into the picture and then over the screen, come
    /// out at most a shade apart from those blended straight over it.
    /// </summary>
    private void PlanKept()
    {
        foreach (var kept in _kept.Values)
            kept.IsSeen = false;
        for (var i = 0; i < _laid.Count; i++)
        {
            if (_laid[i].Keeper is not { } keeper)
                continue;
            if (!_kept.TryGetValue(keeper, out var kept))
                _kept[keeper] = kept = new(keeper);
            if (kept.IsSeen)
                continue;

            kept.IsSeen = true;
            Plan(kept, i);
        }

        _gone.Clear();
        foreach (var (group, kept) in _kept)
        {
            if (kept.IsSeen)
                continue;

            kept.Dispose();
            _gone.Add(group);
        }

        foreach (var group in _gone)
            _kept.Remove(group);
    }

    private void Plan(KeptPicture kept, int first)
    {
        if (kept.IsUsed)
        {
            if (Holds(kept, first))
                return;

            kept.Forget();
        }

        for (var i = first; i < _laid.Count; i++)
        {
            if (_laid[i].Keeper == kept.Owner && _laid[i].Held >= HeldBeforeKept)
                kept.Members.Add(_laid[i].Graphic);
        }

        if (kept.Members.Count < LeastKept || !Holds(kept, first))
        {
            kept.Members.Clear();
            return;
        }

        var place = default(Rect?);
        for (var i = first; i < _laid.Count; i++)
        {
            if (IsMember(kept, i))
                place = place?.Union(_laid[i].Place) ?? _laid[i].Place;
        }

        (kept.Place, kept.IsUsed) = (place!.Value, true);
    }

    /// <summary>
    /// Whether every graphic that the picture holds is shown and held still, and nothing drawn among them lies under one
    /// that comes after it.
    /// </summary>
    private bool Holds(KeptPicture kept, int first)
    {
        var (count, last) = (0, first);
        for (var i = first; i < _laid.Count; i++)
        {
            if (!IsMember(kept, i))
                continue;
            if (!_laid[i].Holds)
                return false;

            (count, last) = (count + 1, i);
        }

        if (count != kept.Members.Count)
            return false;

        for (var i = first; i < last; i++)
        {
            if (IsMember(kept, i))
                continue;

            for (var later = i + 1; later <= last; later++)
            {
                if (IsMember(kept, later) && _laid[later].Place.Overlaps(_laid[i].Place))
                    return false;
            }
        }

        return true;
    }

    private bool IsMember(KeptPicture kept, int laid) =>
        _laid[laid].Keeper == kept.Owner && kept.Members.Contains(_laid[laid].Graphic);

    /// <summary>How many graphics the last drawing showed from the pictures of groups that keep still, rather than drew.</summary>
    internal int ShownFromKept => _kept.Values.Sum(kept => kept is { IsUsed: true, Picture: not null } ? kept.Members.Count : 0);

    private KeptPicture? KeptPictureOf(in DrawOrder<Graphic>.Entry entry) =>
        entry.State.Keeper is { } keeper && _kept.TryGetValue(keeper, out var kept) && kept is { IsUsed: true, Picture: not null }
        && kept.Members.Contains(entry.Item)
            ? kept
            : null;

    /// <summary>
    /// Draws each picture that this frame shows and that the canvas lacks, from what it holds, after <see cref="Sift"/>: each
    /// graphic is drawn in the pieces that it would be drawn in on the screen, which on a canvas in memory shade its smooth edges
    /// where they are cut, and the picture is drawn again when they change.
    /// </summary>
    private void MakeKept(ReadOnlySpan<DrawOrder<Graphic>.Entry> entries, SKCanvas canvas, SKRect target, in Matrix3x2 toSurface)
    {
        foreach (var kept in _kept.Values)
        {
            if (!kept.IsUsed)
                continue;

            var key = (canvas.DeviceClipBounds, target, PiecesOf(kept, entries));
            if (kept.Picture is not null && kept.Key == key)
                continue;

            // Let go of first: while it is held, drawing on its surface would copy the pixels rather than change them.
            kept.Picture?.Dispose();
            kept.Picture = null;
            var at = SKRectI.Intersect(SKRectI.Ceiling(Painter.ToSkia(kept.Place), outwards: true), SKRectI.Ceiling(target));
            // As large as the canvas, so that every graphic is drawn in the same pixels with the same numbers as on it: moved by
            // a whole number of pixels, an edge that falls on a half pixel may round the other way.
            if (kept.Surface?.Canvas.DeviceClipBounds != key.DeviceClipBounds)
            {
                kept.Surface?.Dispose();
                kept.Surface = Layer(key.DeviceClipBounds);
            }

            if (at.IsEmpty || kept.Surface is not { } layer)
            {
                kept.IsUsed = false;
                continue;
            }

            var unfinished = _painter.Unfinished;
            var saved = layer.Canvas.Save();
            layer.Canvas.ClipRect(at);
            DrawInto(layer.Canvas, kept, entries, toSurface);
            layer.Canvas.RestoreToCount(saved);
            _painter.Canvas = canvas;
            // What is still on its way would be missing from the picture.
            if (_painter.Unfinished > unfinished)
            {
                kept.Forget();
                continue;
            }

            (kept.Picture, kept.At, kept.Key) = (layer.Snapshot(), at, key);
        }
    }

    /// <summary>The pieces that what a picture holds is seen in, folded into one number.</summary>
    private int PiecesOf(KeptPicture kept, ReadOnlySpan<DrawOrder<Graphic>.Entry> entries)
    {
        var pieces = new HashCode();
        foreach (var (index, range, _) in _seen)
        {
            if (entries[index].State.Keeper != kept.Owner || !kept.Members.Contains(entries[index].Item))
                continue;

            // The graphic, not its place in the list, which changes as anything before it comes or goes.
            pieces.Add(entries[index].Item);
            for (var piece = range.Start.Value; piece < range.End.Value; piece++)
                pieces.Add(_coverage.Piece(piece));
        }

        return pieces.ToHashCode();
    }

    /// <summary>Draws what a picture holds in order, each within its masks and in its pieces.</summary>
    private void DrawInto(
        SKCanvas layer, KeptPicture kept, ReadOnlySpan<DrawOrder<Graphic>.Entry> entries, in Matrix3x2 toSurface)
    {
        _painter.Canvas = layer;
        layer.Clear(SKColors.Transparent);
        var unmasked = layer.Save();
        var clip = -1;
        for (var i = _seen.Count - 1; i >= 0; i--)
        {
            ref readonly var entry = ref entries[_seen[i].Entry];
            if (entry.State.Keeper != kept.Owner || !kept.Members.Contains(entry.Item))
                continue;

            if (entry.State.Clip != clip)
            {
                layer.RestoreToCount(unmasked);
                layer.Save();
                ApplyMasks(layer, clip = entry.State.Clip, toSurface);
            }

            var (first, end) = (_seen[i].Pieces.Start.Value, _seen[i].Pieces.End.Value);
            if (first == end)
                Draw(entry, toSurface, piece: null);
            for (var piece = first; piece < end; piece++)
                Draw(entry, toSurface, _coverage.Piece(piece));
        }

        layer.RestoreToCount(unmasked);
    }

    private void ShowKept(SKCanvas canvas, KeptPicture kept, SKRect? within)
    {
        kept.IsShown = true;
        if (within is { } area && !area.IntersectsWith(kept.At))
            return;

        canvas.ResetMatrix();
        canvas.DrawImage(kept.Picture, kept.At, kept.At, SKSamplingOptions.Default);
    }

    private void ForgetKept()
    {
        foreach (var kept in _kept.Values)
            kept.Dispose();
        _kept.Clear();
    }
}
