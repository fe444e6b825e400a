using Sprindle.Audio.SignalEvents;

namespace Sprindle.Scenes;

/// <summary>Has the figure on its node say the next of its lines at each click of the button there.</summary>
public sealed class SpeaksWhenTapped(params string[] terms) : Component
{
    private int _said;

    protected override void Enabled()
    {
        var (button, figure) = (Node.Get<Button>(), Node.Get<Figure>());
        Subscribe(() => button.Clicked += Speak, () => button.Clicked -= Speak);
        Listen<SoundWithHighPriorityPlayingSignal, bool>(isSpeaking => figure.Animator.SetBool("CanSpeak", isSpeaking));
    }

    private void Speak() => Signals.Get<SoundWithHighPrioritySignal>().Dispatch(Localization.Clip(terms[_said++ % terms.Length]));
}
