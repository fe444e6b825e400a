namespace Sprindle.Toolkit.Adapters;

/// <summary>
/// Something that runs its course, such as a clip or a download, and reports a fraction from 0 to 1 on the way.
/// </summary>
public interface IPercentNotifier
{
    event Action<float>? OnRemainingPercentageChanged;
    event Action? OnCompleted;
}
