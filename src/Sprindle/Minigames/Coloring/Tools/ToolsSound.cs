/*
 * Plays a clip through the shared audio pool when the toggle turns on; switching off is silent,
 * and so is a missing pool.
 */
using Sprindle.Toolkit.Audio.OneShots;

namespace Sprindle.Minigames.Coloring.Tools;

/// <summary>A tool's click when it is switched on.</summary>
public sealed class ToolsSound(Toggle brushTool, AudioClip sound) : Component
{
    protected override void Enabled() => Subscribe(() => brushTool.Changed += Play, () => brushTool.Changed -= Play);

    private void Play(bool isOn)
    {
        if (isOn)
            AudioPooling.Instance?.PlaySoundOneShot(Node, sound);
    }
}
