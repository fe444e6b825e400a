namespace Sprindle.Scenes.LearningPath;

/// <summary>
/// While the game card waits and nobody touches the screen, counts the idle seconds and then has Tumlo say what to press.
/// The path's own idle timer runs only while the card is closed, so without this a child who waits at an open card hears
/// nothing at all.
/// </summary>
public sealed class CardNudge(IPopupNotifier card, float seconds, Action nudge) : Component
{
    private float? _idle;

    protected override void Enabled()
    {
        Subscribe(() => card.OnOpened += Wait, () => card.OnOpened -= Wait);
        Subscribe(() => card.OnClosing += Forget, () => card.OnClosing -= Forget);
    }

    protected override void Disabled() => Forget();

    protected override void Update()
    {
        if (_idle is null)
            return;

        if (Pointer.Current.IsDown || Run.Current.Get<Mixer>().IsSpeaking)
            _idle = 0;
        else if ((_idle += Frame.Delta) >= seconds)
        {
            nudge();
            _idle = 0;
        }
    }

    private void Wait() => _idle = 0;

    private void Forget() => _idle = null;
}
