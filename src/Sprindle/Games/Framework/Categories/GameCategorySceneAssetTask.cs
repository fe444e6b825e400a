/*
 * Carries the category picked in GameCategoryOpener into the scene load: the opener stores the
 * argument under Key, and the task that finds it there fills GameCategoryData for
 * GameCategorySetter to read.
 */
using System.Diagnostics.CodeAnalysis;
using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Foundation.Scenes.Tasks;

namespace Sprindle.Games.Framework.Categories;

public sealed record GameCategorySceneAssetArgument(string Name, List<IGame> Games, ILifetime Lifetime)
{
    public const string Key = "Game-Category";
}

/// <summary>Loads a category's icons behind the transition. They belong to the category's lifetime, not to the scene's.</summary>
public sealed class GameCategorySceneAssetTask : ISceneAssetTask
{
    public bool TryGetLoadingTask(
        ISceneLoadingArgumentGetter arguments, ILifetime sceneLifetime, [NotNullWhen(true)] out Task? task)
    {
        // Without an argument of this type under the key there is no task, and GameCategoryData
        // keeps the category opened before.
        arguments.TryGetValue(GameCategorySceneAssetArgument.Key, out var value);
        task = value is GameCategorySceneAssetArgument category
            ? GameCategoryData.GetInstance().SetGameAndIconsAsync(category.Name, category.Games, category.Lifetime)
            : null;
        return task is not null;
    }
}
