using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.Matching.Patterns;

/// <summary>One of a line's pictures, offered as an answer.</summary>
public sealed class PatternData(Template patternObject, NumberType patternType)
{
    public Template PatternObject => patternObject;
    public NumberType PatternType => patternType;
}

/// <summary>After each line has turned over, offers each of its different pictures once, in a random order.</summary>
public sealed class PatternItemsInstantiater(
    PatternStorage storage, Node rightGrid, Template<PatternItem> patternItemTemplate, PatternsInstantiater patternInstantiater)
    : Component
{
    private IReadOnlyList<PatternsContainer> _patterns = [];
    private int _currentLine;

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);

    protected override void Enabled()
    {
        Listen<LevelCompletedSignal>(DeleteOneItem);
        Subscribe(() => patternInstantiater.OnInstantiated += InstantiateAnswers,
            () => patternInstantiater.OnInstantiated -= InstantiateAnswers);
    }

    private void Init() => _patterns = storage.Data.Patterns;

    private void InstantiateAnswers()
    {
        var pictures = _patterns[_currentLine].Patterns;
        var order = new UniqueRandom(0, pictures.Count - 1);
        for (var i = 0; i < pictures.Count; i++)
        {
            var picture = pictures[order.Next()];
            var answer = patternItemTemplate.Instantiate(rightGrid);
            answer.Node.LocalPosition = Vector2.Zero;
            answer.Init(new(picture.PatternObject, picture.PatternType));
        }

        Arrange();
        _currentLine++;
    }

    // The row lays the answers out at once, and then keeps still while they are dragged. Given two frames to do it in, it was
    // at times frozen again before it had run, with every answer stacked on the first.
    private void Arrange()
    {
        var layout = rightGrid.Get<Layout>();
        layout.IsEnabled = true;
        Layout.SettleAll(rightGrid);
        layout.IsEnabled = false;
    }

    private void DeleteOneItem()
    {
        foreach (var answer in rightGrid.Children.ToList())
            answer.Destroy();
    }
}

public sealed class PatternItem(PatternItemChecker patternChecker) : Component
{
    public void Init(PatternData data) => patternChecker.Init(data);
}

/// <summary>
/// Judges where an answer is let go: on the empty place that it fits it flies in and stays; on another it shakes the place
/// and flies back; anywhere else it just flies back.
/// </summary>
public sealed class PatternItemChecker(Node parent, DragEvents drag) : Component, IBeginDrag, IEndDrag, IContactTarget
{
    public const string EmptyPlace = "EmptyPattern";

    private NumberType _patternType;
    private Tween? _moveTweener;
    private Vector2 _startPosition;
    private Node _dragParent = null!;
    private Node _oldParent = null!;
    private PatternEmptyItemContainer? _emptyPattern;
    private bool _isInEmptyArea;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 10;

    public bool InsideTrueArea { get; private set; }

    /// <summary>The kind of picture it is.</summary>
    public NumberType PatternType => _patternType;

    public void Init(PatternData data)
    {
        _patternType = data.PatternType;
        (_oldParent, _dragParent) = (Node.Parent!, Node.Parent!.Parent!);
        data.PatternObject.InstantiateNode(parent).LocalPosition = Vector2.Zero;
    }

    public void BeginDrag(PointerEvent pointer)
    {
        _moveTweener?.Kill();
        _startPosition = Node.Position;
        Node.SetParent(_dragParent);
        Node.BringToFront();
    }

    public void EndDrag(PointerEvent pointer)
    {
        if (InsideTrueArea && _emptyPattern is { } place)
        {
            // Placed for good: dragged again during the praise, it would fly back into the next line's answers.
            drag.IsEnabled = false;
            MoveToHere(place.Node.Position, () =>
            {
                Signals.Get<ParticleShowSignal>().Dispatch(place.Node.Position);
                Signals.Get<LevelCompletedSignal>().Dispatch();
                place.Node.IsActive = false;
                Node.SetParent(place.Node.Parent!);
            });
            return;
        }

        if (_isInEmptyArea)
        {
            _emptyPattern?.Shake();
            Signals.Get<WrongActionSignal>().Dispatch();
        }

        MoveToHere(_startPosition, () => Node.SetParent(_oldParent));
    }

    void IContactTarget.OnContactEnter(Collider other)
    {
        if (other.Tag != EmptyPlace)
            return;

        _emptyPattern = other.Node.Get<PatternEmptyItemContainer>();
        if (_emptyPattern.PatternType == _patternType)
            InsideTrueArea = true;
        else
            _isInEmptyArea = true;
    }

    void IContactTarget.OnContactExit(Collider other)
    {
        if (other.Tag == EmptyPlace)
            (InsideTrueArea, _isInEmptyArea) = (false, false);
    }

    private void MoveToHere(Vector2 target, Action? then)
    {
        _moveTweener?.Kill();
        _moveTweener = Node.MoveTo(target, Vector2.Distance(Node.Position, target) / Speed).OnComplete(then);
    }
}
