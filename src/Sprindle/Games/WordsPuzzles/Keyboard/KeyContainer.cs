using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Games.WordsPuzzles.Keyboard;

/// <summary>One key: it types its text, and says its letter or number.</summary>
public sealed class KeyContainer(string keyValue, Label text, Button button, AudioClip? sound = null) : Component
{
    public string KeyValue => keyValue;

    protected override void Created() => text.Text = keyValue;

    protected override void Enabled() => Listen(button, Press);

    private void Press()
    {
        GameSoundsCollectionToPlay.PlaySounds(sound);
        Signals.Get<KeyClickedSignal>().Dispatch(keyValue);
    }
}
