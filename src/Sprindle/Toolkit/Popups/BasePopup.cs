using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Toolkit.Popups;

/// <summary>A modal popup on the app's one stack. No touch reaches anything while it grows or shrinks.</summary>
/// <param name="raycastObstacleObject">Switched on and off with the popup, to keep touches from what is behind it.</param>
public class BasePopup(Node? raycastObstacleObject = null) : Component
{
    private Tween? _scaleTweener;
    private bool _holdsPointer;

    public Vector2 HidePosition { get; init; }

    public Vector2 ShowPosition { get; init; } = Vector2.One;

    public float ScaleDuration { get; init; } = 0.4f;

    public static void HideAllPopups() => PopupCollection.Instance?.HideAllPopups();

    public void Show()
    {
        PreShow();
        SoundType.PopupOpen.Play();
        Switch(isOn: true);
        Node.BringToFront();
        PopupCollection.Instance?.AddPopup(this);
        Scale(hides: false);
        OnShowed();
    }

    public virtual void Hide() => Hide(() => PopupCollection.Instance?.RemovePopup(this));

    /// <summary>Hides a popup that the stack has already let go of.</summary>
    public virtual void HideFromPopupCollection() => Hide(leaveStack: null);

    protected virtual void PreShow() { }

    protected virtual void OnShowed() { }

    protected virtual void PreHide() { }

    protected virtual void OnHidden() { }

    protected override void Created() => Node.Scale = HidePosition;

    protected override void Destroyed()
    {
        _scaleTweener?.Kill();
        HoldPointer(false);
        raycastObstacleObject?.IsActive = false;
        if (!Run.Current.HasQuit && PopupCollection.Instance is { } stack && stack.Contains(this))
            stack.RemovePopup(this);
    }

    private void Hide(Action? leaveStack)
    {
        PreHide();
        SoundType.Cancel.Play();
        leaveStack?.Invoke();
        Scale(hides: true);
        OnHidden();
    }

    private void Scale(bool hides)
    {
        // One that has never been shown would not hear of its own destruction, and so could never give the pointer back.
        HoldPointer(Node.IsActiveInTree && !IsDestroyed);
        Node.ScaleTo(hides ? HidePosition : ShowPosition, ScaleDuration).Replacing(ref _scaleTweener).OnComplete(() =>
        {
            if (hides)
                Switch(isOn: false);
            HoldPointer(false);
        });
    }

    private void HoldPointer(bool holds)
    {
        if (holds || _holdsPointer)
            Pointer.Current.IsEnabled = !holds;
        _holdsPointer = holds;
    }

    private void Switch(bool isOn)
    {
        raycastObstacleObject?.IsActive = isOn;
        Node.IsActive = IsEnabled = isOn;
    }
}
