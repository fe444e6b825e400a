namespace Sprindle.Toolkit.Popups;

/// <summary>
/// A popup that is open or closed by its scale alone, so that its components keep listening while it is hidden.
/// </summary>
public class PopupScaler(Node popupTransform) : Component, IPopup
{
    private bool _isClosing;
    private Tween? _scaleTween;

    public event Action? OnOpening, OnOpened, OnClosing, OnClosed;

    public float Duration { get; init; } = 0.3f;

    public virtual void Open()
    {
        _isClosing = false;
        OnOpening?.Invoke();
        ScaleTo(1, OnOpened);
    }

    public virtual void Close()
    {
        if (_isClosing)
            return;

        OnClosing?.Invoke();
        _isClosing = true;
        ScaleTo(0, () =>
        {
            _isClosing = false;
            OnClosed?.Invoke();
        });
    }

    protected override void Destroyed() => _scaleTween?.Kill();

    private void ScaleTo(float scale, Action? then) =>
        popupTransform.ScaleTo(scale, Duration).OnComplete(then).Replacing(ref _scaleTween);
}
