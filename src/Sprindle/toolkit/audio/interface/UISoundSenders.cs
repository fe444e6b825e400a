namespace Sprindle.Audio.UISounds;

/// <summary>One kind of interface sound, for a scene to bind to an event.</summary>
public sealed class UISound(SoundType soundType) : Component
{
    public void Play() => soundType.Play();
}

/// <summary>Every kind of interface sound, for a scene to bind to its buttons and drags.</summary>
public sealed class UISoundEventSender : Component
{
    public void CancelButtonClick() => SoundType.Cancel.Play();
    public void PopupButtonClick() => SoundType.PopupOpen.Play();
    public void TapClick() => SoundType.Tap.Play();
    public void ScrollingUp() => SoundType.ScrollUp.Play();
    public void ScrollingDown() => SoundType.ScrollUp.Play();
    public void DragDown() => SoundType.DragDown.Play();
    public void DragUp() => SoundType.DragUp.Play();
    public void FishDragDown() => SoundType.FishDragDown.Play();
    public void FishDragUp() => SoundType.FishDragUp.Play();
    public void Wearing() => SoundType.Wear.Play();
    public void Unwearing() => SoundType.Unwear.Play();
    public void SwitchOn() => SoundType.SwitchOn.Play();
    public void SwitchOff() => SoundType.SwitchOff.Play();
    public void PopBubble() => SoundType.PoppingBubble.Play();
    public void PopBalloon() => SoundType.PoppingBallon.Play();
    public void Buying() => SoundType.Buying.Play();
    public void Prize() => SoundType.Prize.Play();
}
