using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Games.Framework.Categories;

/// <summary>Holds the open category's icons while the child goes in and out of its games.</summary>
public static class GameCategoryLifetime
{
    private static readonly PerRun<LifetimeDefinition?> Current = new();

    public static ILifetime Lifetime => Current.Value ??= LifetimeDefinition.FromEternal();

    public static void Terminate()
    {
        Current.Value?.Terminate();
        Current.Value = null;
    }
}
