using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Toolkit.Scroll.Snapping;

public interface ISelectionItemChangedNotifier
{
    event Action<int>? OnItemSelectionChanged;
}

public interface IItemStartIndex
{
    int StartIndex { get; set; }
}

/// <summary>Marks a child of a <see cref="HorizontalScrollLerp"/>'s content. Ids count from 0, left to right.</summary>
public sealed class ScrollIDContainer(int id) : Component
{
    public int ItemID => id;
}

/// <summary>A row of pages: every drag turns it one on or one back, and past either end it starts from the other.</summary>
public sealed class HorizontalScrollLerp : SnapScrollView, ISelectionItemChangedNotifier, IItemStartIndex
{
    private const float ShrinkPerUnit = 0.2f;

    private readonly Dictionary<Node, Tween> _scalings = [];
    private int _lastIndex;
    private bool _hasStarted;

    public HorizontalScrollLerp(Node content, Node? pointer = null) : base(content, pointer) => Horizontal = true;

    /// <summary>A glide has ended on the item with this id.</summary>
    public event Action<int>? OnItemSelectionChanged, OnScrollEnded;

    /// <summary>A drag of this row, not of a scroll around it, has begun or ended.</summary>
    public event Action? OnBeginScroll, OnEndScroll;

    /// <summary>
    /// Items shrink with their distance from the marker. Such a row waits for its owner to make the first glide.
    /// </summary>
    public bool ShouldScale { get; init; }

    public float MinScale { get; init; } = 0.6f;

    public float MaxScale { get; init; } = 1;

    public bool ShouldNotSendScrollSound { get; set; }

    public int StartIndex { get; set; }

    public void LerpByContentID(int id, Action? completeAction = null)
    {
        var chosen = Item(id);
        _lastIndex = id;
        if (!ShouldNotSendScrollSound)
            SoundType.ScrollUp.Play();

        GlideTo(chosen, () =>
        {
            OnItemSelectionChanged?.Invoke(id);
            OnScrollEnded?.Invoke(id);
            completeAction?.Invoke();
        });
        if (!ShouldScale)
            return;

        StopScaling();
        foreach (var item in Content.Children)
            _scalings[item] = item.ScaleTo(item == chosen ? MaxScale : MinScale, GlideDuration);
    }

    public void NextHero() => Step(1);

    public void PreviousHero() => Step(-1);

    protected override void Enabled()
    {
        base.Enabled();
        if (_hasStarted)
            GlideToStart();
    }

    protected override void Started()
    {
        _hasStarted = true;
        GlideToStart();
    }

    protected override void OnDragTaken()
    {
        base.OnDragTaken();
        StopScaling();
        OnBeginScroll?.Invoke();
    }

    protected override void OnMoved()
    {
        if (!ShouldScale || !IsDragging)
            return;

        foreach (var item in Content.Children)
            item.Scaled(MathF.Max(MaxScale * (1 - ShrinkPerUnit * MathF.Abs(WorldGap(item))), MinScale));
    }

    protected override void OnReleased()
    {
        OnEndScroll?.Invoke();
        Step(Gap(Item(_lastIndex)) > 0 ? 1 : -1);
    }

    protected override void Step(int direction) =>
        LerpByContentID((_lastIndex + direction + Content.Children.Count) % Content.Children.Count);

    private void GlideToStart()
    {
        if (!ShouldScale)
            LerpByContentID(StartIndex);
    }

    private Node Item(int id) => Content.Children.FirstOrDefault(item => item.Find<ScrollIDContainer>()?.ItemID == id)
        ?? throw new ArgumentOutOfRangeException(nameof(id), id, $"{Content} has no such item.");

    private void StopScaling()
    {
        foreach (var scaling in _scalings.Values)
            scaling.Kill();
        _scalings.Clear();
    }
}
