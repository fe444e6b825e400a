using SkiaSharp;

namespace Sprindle.Engine.Drawing;

/// <summary>How much of an area a graphic paints over. <see cref="Part"/> is always a safe answer.</summary>
public enum Cover { Nothing, Part, All }

/// <summary>
/// A coarse grid over the surface that is told the graphics from front to back, and works out where each can still be seen.
/// Without a graphics card a frame costs what its pixels cost, and most lie behind a card or a picture.
/// </summary>
internal sealed class Coverage
{
    /// <summary>A row of cells is the bits of one number.</summary>
    private const int Columns = 32;

    /// <summary>A graphic of fewer cells is drawn whole or not at all, and hides nothing.</summary>
    private const int LeastCells = 20;

    /// <summary>Drawing in one more piece costs about as much as filling this many cells.</summary>
    private const int CellsPerPiece = 6;

    /// <summary>Smoothing and filtering reach this many pixels past an edge.</summary>
    private const float Bleed = 1.5f;

    private readonly List<SKRectI> _pieces = [];
    private uint[] _hidden = [], _seen = [];
    private Rect _surface;
    private int _side;

    /// <summary>Whether nothing of the background shows.</summary>
    public bool IsComplete => !_hidden.ContainsAnyExcept(Bits(0, CellsOf(_surface).Right));

    public void Begin(Rect surface)
    {
        (_surface, _side) = (surface, Math.Max(1, (int)MathF.Ceiling(surface.Width / Columns)));
        var rows = (int)MathF.Ceiling(surface.Height / _side);
        Array.Resize(ref _hidden, rows);
        Array.Resize(ref _seen, rows);
        Array.Clear(_hidden);
        _pieces.Clear();
    }

    /// <summary>
    /// Takes the graphic behind those so far, and says which pieces to draw it in: null for none, empty for whole.
    /// </summary>
    /// <param name="bounds">Where it may paint, on the surface.</param>
    /// <param name="solid">Where it is neither faded nor masked, if anywhere.</param>
    public Range? Add(Graphic graphic, in Matrix3x2 toSurface, Rect bounds, Rect? solid)
    {
        var cells = CellsOf(bounds.Grown(Bleed));
        var count = 0;
        for (var row = cells.Top; row < cells.Bottom; row++)
            count += BitOperations.PopCount(_seen[row] = Bits(cells.Left, cells.Right) & ~_hidden[row]);
        if (count == 0)
            return null;
        if (cells.Width * cells.Height < LeastCells || !Matrix3x2.Invert(toSurface, out var toLocal))
            return 0..0;

        count -= Survey(graphic, toLocal, cells, solid);
        if (count == 0)
            return null;

        var first = _pieces.Count;
        CutIntoPieces(cells);
        if (cells.Width * cells.Height - count >= CellsPerPiece * (_pieces.Count - first))
            return first.._pieces.Count;

        _pieces.RemoveRange(first, _pieces.Count - first);
        return 0..0;
    }

    public SKRect Piece(int index) => Painter.ToSkia(AreaOf(_pieces[index]));

    private static uint Bits(int from, int to) => to > from ? (uint)((1ul << to) - (1ul << from)) : 0;

    private SKRectI CellsOf(Rect area)
    {
        var last = new Vector2(MathF.Ceiling(_surface.Width / _side), _hidden.Length);
        var min = Vector2.Clamp((area.Min - _surface.Min) / _side, default, last);
        var max = Vector2.Clamp((area.Max - _surface.Min) / _side, default, last);
        return new((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    private Rect AreaOf(SKRectI cells) =>
        new(_surface.Min + new Vector2(cells.Left, cells.Top) * _side, new Vector2(cells.Width, cells.Height) * _side);

    /// <summary>Marks the cells that the graphic hides, and drops those that it leaves bare. Gives how many it dropped.</summary>
    private int Survey(Graphic graphic, in Matrix3x2 toLocal, SKRectI cells, Rect? solid)
    {
        // A backdrop ends exactly where the surface does, and rounding must not make it fall short.
        var (inside, bare) = (_surface.Grown(-0.02f), 0);
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            for (var left = _seen[row]; left != 0; left &= left - 1)
            {
                var column = BitOperations.TrailingZeroCount(left);
                var area = AreaOf(SKRectI.Create(column, row, 1, 1)).Grown(Bleed).Within(inside);
                var cover = graphic.CoverOf(area.Transformed(toLocal));
                if (cover == Cover.Nothing)
                    (_seen[row], bare) = (_seen[row] & ~(1u << column), bare + 1);
                else if (cover == Cover.All && solid?.Contains(area) == true)
                    _hidden[row] |= 1u << column;
            }
        }

        return bare;
    }

    /// <summary>Each piece is a run of seen cells, with as many of the rows below as have the whole run too.</summary>
    private void CutIntoPieces(SKRectI cells)
    {
        for (var top = cells.Top; top < cells.Bottom; top++)
        {
            while (_seen[top] != 0)
            {
                var left = BitOperations.TrailingZeroCount(_seen[top]);
                var right = left + BitOperations.TrailingZeroCount(~(_seen[top] >> left));
                var (run, bottom) = (Bits(left, right), top);
                for (; bottom < cells.Bottom && (_seen[bottom] & run) == run; bottom++)
                    _seen[bottom] &= ~run;
                _pieces.Add(new(left, top, right, bottom));
            }
        }
    }
}
