using Sprindle.Minigames.RoomPets.PetPark;

namespace Sprindle.Minigames.RoomPets.Common;

/// <summary>
/// Shrinks a mini-game's view to show the background chooser around it, and grows it back when the shrunk view is
/// tapped. While shrunk, a mask clips the view and a button over all of it, shown only then, waits for that tap.
/// </summary>
public sealed class RoomBackgroundScaler(Button button, Button maskButton, Mask mask) : Component
{
    public static readonly Vector2 VectorScaled = new(0.7f);

    /// <summary>How far the shrunk view moves: clear of the chooser on its left and of the candy counter above it.</summary>
    public static readonly Vector2 ShrunkShift = new(20, -30);

    private static readonly PerRun<Action<bool>?> Scaled = new(), UnScaled = new();

    private bool _toScale;
    private Tween? _scaling, _shift;
    private Vector2 _home;

    /// <summary>True when the shrinking has finished; false as growing back starts.</summary>
    public static event Action<bool>? OnBackgroundScaled { add => Scaled.Value += value; remove => Scaled.Value -= value; }

    /// <summary>False as shrinking starts; true when growing back has finished, and the scene may be played again.</summary>
    public static event Action<bool>? OnBackgroundUnScaled
    {
        add => UnScaled.Value += value;
        remove => UnScaled.Value -= value;
    }

    public float Duration { get; init; } = 0.5f;

    public bool IsShrunk => _toScale;

    public void ScaleTheBackgroundItem()
    {
        _scaling?.Kill();
        if (_toScale)
        {
            ScaleUP();
            return;
        }

        mask.IsEnabled = true;
        _shift?.Kill();
        _shift = Node.MoveLocalTo(_home + ShrunkShift, Duration);
        _scaling = Node.ScaleTo(VectorScaled, Duration).OnComplete(() =>
        {
            Scaled.Value?.Invoke(true);
            maskButton.Node.IsActive = true;
        });
        _toScale = true;
        UnScaled.Value?.Invoke(false);
    }

    public void SendTheSignal() => Signals.Get<VerticalScrollItemClickSignal>().Dispatch();

    public void ScaleUP()
    {
        _scaling?.Kill();
        _shift?.Kill();
        _shift = Node.MoveLocalTo(_home, Duration);
        _scaling = Node.ScaleTo(Vector2.One, Duration).OnComplete(() =>
        {
            UnScaled.Value?.Invoke(true);
            mask.IsEnabled = false;
        });
        _toScale = false;
        Scaled.Value?.Invoke(false);
        maskButton.Node.IsActive = false;
    }

    protected override void Created()
    {
        _home = Node.LocalPosition;
        mask.IsEnabled = false;
        maskButton.Node.IsActive = false;
    }

    protected override void Enabled()
    {
        Listen(button, ScaleTheBackgroundItem);
        Listen(maskButton, SendTheSignal);
        Listen<VerticalScrollItemClickSignal>(ScaleUP);
    }
}
