namespace Sprindle.Toolkit.DragDrop.Drag;

public interface IBeginDrag
{
    void BeginDrag(PointerEvent pointer);
}

public interface IDragging
{
    void Dragging(PointerEvent pointer);
}

public interface IEndDrag
{
    void EndDrag(PointerEvent pointer);
}

/// <summary>A decorator that the piece's owner introduces to the piece, once.</summary>
public interface IInit
{
    void Init(Node piece);
}

/// <summary>A child has started dragging a game piece.</summary>
public sealed class DragStartSignal : Signal;

/// <summary>A child has let go of a game piece.</summary>
public sealed class DragEndSignal : Signal;
