using Sprindle.Games.Framework.MainMenu;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Toolkit.Scroll.Snapping;

/// <summary>
/// The main menu's column of rows: a drag moves it one row up or down, past the continue row when that is empty.
/// </summary>
public sealed class VerticalScrollRect : SnapScrollView
{
    private const int ContinueRow = 4;

    private static readonly PerRun<Action<int>?> LerpEnded = new();

    private int _lastIndex;
    private bool _isContinueEmpty;

    public VerticalScrollRect(Node content, Node? pointer = null) : base(content, pointer) => Vertical = true;

    /// <summary>A glide of any such scroll has ended on the row with this index.</summary>
    public static event Action<int>? OnLerpEndThisItem { add => LerpEnded.Value += value; remove => LerpEnded.Value -= value; }

    /// <summary>A drag shorter than this, in world units, changes no row.</summary>
    public float Delta { get; init; } = 0.1f;

    private Node Row => Content.Children[_lastIndex];

    public void LerpByContentID(int id, Action? completeAction = null)
    {
        GlideTo(Content.Children[id], () =>
        {
            completeAction?.Invoke();
            LerpEnded.Value?.Invoke(id);
        });
        _lastIndex = id;
    }

    protected override void Enabled()
    {
        base.Enabled();
        Listen<EmptyContinueGamesSignal>(() => _isContinueEmpty = true);
    }

    protected override void Started() => LerpByContentID(0);

    protected override bool IsStop(Node item) => item.IsActive && !(_isContinueEmpty && item.SiblingIndex == ContinueRow);

    protected override void OnReleased()
    {
        var gap = WorldGap(Row);
        if (MathF.Abs(gap) < Delta)
            LerpByContentID(_lastIndex);
        else if (gap < 0)
            GoTo(Neighbour(1, Row) ?? Row);
        else
            Step(-1); // Above the first row there is only the edge, which springs back by itself.
    }

    protected override void Step(int direction)
    {
        if (Neighbour(direction, Row) is { } next)
            GoTo(next);
    }

    private void GoTo(Node row)
    {
        SoundType.ScrollUp.Play();
        LerpByContentID(row.SiblingIndex);
    }
}
