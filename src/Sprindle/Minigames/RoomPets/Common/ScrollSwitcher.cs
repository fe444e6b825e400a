namespace Sprindle.Minigames.RoomPets.Common;

/// <summary>Lets a scroll view move only while the mini-game's view is shrunk.</summary>
public sealed class ScrollSwitcher(ScrollView scroll) : Component
{
    public void SwitchOnScroll(bool isOn) => scroll.IsEnabled = isOn;

    protected override void Created() => scroll.IsEnabled = false;

    protected override void Enabled() => Subscribe(
        () => RoomBackgroundScaler.OnBackgroundScaled += SwitchOnScroll,
        () => RoomBackgroundScaler.OnBackgroundScaled -= SwitchOnScroll);
}
