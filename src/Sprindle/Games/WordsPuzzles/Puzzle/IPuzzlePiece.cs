namespace Sprindle.Games.WordsPuzzles.Puzzle;

/// <summary>A piece that comes on the tray.</summary>
public interface IPuzzlePiece
{
    Node Node { get; }

    /// <summary>Where it belongs.</summary>
    Node Place { get; }

    /// <summary>Whether it lies on the tray.</summary>
    bool IsWaiting { get; }
}
