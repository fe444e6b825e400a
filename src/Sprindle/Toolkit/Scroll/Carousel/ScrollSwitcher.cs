namespace Sprindle.Toolkit.Scroll.Carousel;

/// <summary>Holds the carousel on its node still while a popup is open.</summary>
public sealed class ScrollSwitcher : Component
{
    protected override void Enabled()
    {
        Subscribe(() => PopupCollection.OnPopupAppeared += Hold, () => PopupCollection.OnPopupAppeared -= Hold);
        Subscribe(() => PopupCollection.OnAllPopupsClosed += Release, () => PopupCollection.OnAllPopupsClosed -= Release);
    }

    private void Hold() => Node.Get<Scrolling>().IsEnabled = false;

    private void Release() => Node.Get<Scrolling>().IsEnabled = true;
}
