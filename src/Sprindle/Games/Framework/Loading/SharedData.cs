namespace Sprindle.Games.Framework.Loading;

/// <summary>One slot of each type that outlasts scenes.</summary>
public static class SharedData<T> where T : class
{
    private static readonly PerRun<T?> Slot = new();

    public static T? Data { get => Slot.Value; set => Slot.Value = value; }
}
