using Sprindle.Games.Framework.Completion;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Minigames.Coloring.JoinDots;

/// <summary>
/// Draws a line from the last dot joined to the finger, joins the next dot when the marker comes onto it, and once the last
/// is joined shows the picture the dots drew. It hears the marker's drags from beside it, so that switching the marker off at
/// the end stops none of its timers.
/// </summary>
public sealed class LineInstantiater(
    Template<LineDrawer> line, Node parent, DotPositionChecker dot, DragEvents dotDrag, DotsInstantiater dotsInstantiater)
    : Component, IDragging, IEndDrag
{
    private readonly List<LineDrawer> _instantiatedLines = [];
    private IReadOnlyList<DotDataContainer> _dots = [];
    private LineDrawer? _currentLine;
    private Node? _resultObject;
    private int _current = 1;

    public float CompletedAfter { get; init; } = 1;
    public float EndsAfter { get; init; } = 4;

    /// <summary>The number of the dot to join next.</summary>
    public int Current => _current;

    public IReadOnlyList<LineDrawer> Lines => _instantiatedLines;

    public void Init()
    {
        _dots = dotsInstantiater.InstantiatedDots;
        _resultObject = dotsInstantiater.JoinDotsAsset!.ResultShape;
    }

    public void Dragging(PointerEvent pointer) => _currentLine?.SetSecondPosition(pointer.World);

    /// <summary>Back to the last dot joined, the line with it; before the first is joined, to the first, with no line.</summary>
    public void EndDrag(PointerEvent pointer)
    {
        if (_dots.Count == 0)
            return;

        var last = _dots[Math.Max(_current - 2, 0)].Node.Position;
        _currentLine?.SetSecondPosition(last);
        dot.SetLastPosition(last);
        dot.Node.Position = last;
    }

    public void CheckTheDot(int number)
    {
        if (number == _current && number <= _dots.Count)
        {
            _currentLine?.ChangeColorToTrue();
            OnDotsEnteredTrue(_dots[number - 1].Node.Position, number);
        }
        else if (number != _instantiatedLines.Count)
        {
            _currentLine?.ChangeColorToFail();
        }
    }

    public void OnDotsEnteredTrue(Vector2 position, int number)
    {
        _dots[number - 1].StopDotScale();
        if (number > 1)
            Signals.Get<ParticleShowSignal>().Dispatch(position);
        Signals.Get<DotJoinedSignal>().Dispatch(number);
        InstantiateLine();
        CheckGameEnding(number);
        if (number < _dots.Count)
            _dots[number].DotLoopsScale();
    }

    public void DoLineTrueColor(int number) => _currentLine?.ChangeColorToTrue();

    public void InstantiateLine()
    {
        var joined = _dots[_current - 1].Node.Position;
        if (_currentLine is { } drawn)
        {
            drawn.SetSecondPosition(joined);
            drawn.ChangeColorToTrue();
        }

        _currentLine = line.Instantiate(parent);
        _currentLine.Node.LocalPosition = Vector2.Zero;
        _currentLine.Init(joined);
        dot.SetLastPosition(joined);
        _instantiatedLines.Add(_currentLine);
        _current++;
    }

    /// <summary>A tap on the next dot takes the marker there, which joins it.</summary>
    public void CheckClickButton(int number)
    {
        if (number != _current || number > _dots.Count)
            return;

        var position = _dots[number - 1].Node.Position;
        dot.Node.Position = position;
        dot.SetLastPosition(position);
    }

    public void CheckGameEnding(int number)
    {
        if (number < _dots.Count)
            return;

        DestroyLinesSlowly();
        dot.Node.IsActive = false;
        _resultObject?.IsActive = true;
        After(CompletedAfter, () => Signals.Get<LevelCompletedSignal>().Dispatch());
        After(EndsAfter, () => Signals.Get<GameEndingSignal>().Dispatch());
    }

    public void DestroyLinesSlowly()
    {
        foreach (var (index, drawn) in _instantiatedLines.Index())
        {
            drawn.ChangeColorFade();
            _dots.ElementAtOrDefault(index)?.FadeIntoZero();
        }
    }

    protected override void Created()
    {
        Subscribe(() => dotsInstantiater.OnInstantiatedDots += Init, () => dotsInstantiater.OnInstantiatedDots -= Init);
        Subscribe(() => dotDrag.OnDragging += Dragging, () => dotDrag.OnDragging -= Dragging);
        Subscribe(() => dotDrag.OnDragEnd += EndDrag, () => dotDrag.OnDragEnd -= EndDrag);
    }

    protected override void Enabled()
    {
        Listen<DotEnteredToThisPointSignal, int>(CheckTheDot);
        Listen<DotExitFromThisPointSignal, int>(DoLineTrueColor);
        Listen<DotClickSignal, int>(CheckClickButton);
    }
}
