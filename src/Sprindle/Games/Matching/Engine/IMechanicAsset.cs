namespace Sprindle.Games.Matching.Engine;

/// <summary>Builds a round, or a part of one.</summary>
public interface IMechanicAsset
{
    event Action? Instantiated;

    void Instantiate();

    /// <summary>
    /// Removes what it has built. A component implements this explicitly: its own <c>Destroy</c> is another matter.
    /// </summary>
    void Destroy();
}
