namespace Sprindle.Toolkit.Audio.Interface;

public sealed class UISoundConfig(IReadOnlyDictionary<SoundType, AudioClip> sounds)
{
    public const string AssetName = "UI Sound Config";

    /// <summary>Null for a kind that has no sound, such as <see cref="SoundType.None"/>.</summary>
    public AudioClip? GetSound(SoundType soundType) => sounds.GetValueOrDefault(soundType);
}
