namespace Sprindle.Toolkit.DragDrop.Touch;

/// <summary>An unseen image that a subclass switches between blocking touches and letting them through.</summary>
public abstract class ImageTouchSwitcher : Component
{
    public void EnableTouch() => Node.Get<Image>().CatchesPointer = false;

    public void DisableTouch()
    {
        var blocker = Node.Get<Image>();
        (blocker.CatchesPointer, blocker.Sprite) = (true, null);
    }

    protected abstract void AddListener();

    protected abstract void RemoveListener();

    protected override void Enabled() => AddListener();

    protected override void Disabled() => RemoveListener();
}
