namespace Sprindle.Toolkit.Audio.Voice;

/// <summary>An image, by default its own node's, that empties as the voice player's clip runs.</summary>
public sealed class SoundPlayingProgress(Image? progressImage = null) : Component, IProgress<float>
{
    public void Report(float value) => (progressImage ??= Node.Get<Image>()).FillAmount = value;

    protected override void Enabled() => PrioritySoundPlayer.Instance?.Progress = this;
}
