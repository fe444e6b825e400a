using Sprindle.Foundation.Analytics;
using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Toolkit.Scroll.Carousel;

namespace Sprindle.Games.Framework.Categories;

public interface IGameCategoryOpener
{
    void Open(IGameCategory gameCategory);
}

public sealed class GameCategoryOpener(SceneType scene = SceneType.GameCategoryMap) : Component, IGameCategoryOpener
{
    public void Open(IGameCategory gameCategory)
    {
        // The loader would drop the request, but the argument would reach the load that is under way.
        var loader = SceneLoaderFactory.GetInstance();
        if (loader.IsLoading)
            return;

        // The last category is still held if the child came to the menu straight from one of its games.
        GameCategoryLifetime.Terminate();
        SceneLoadingArgumentsSingleton.GetInstance().AddOrUpdate(GameCategorySceneAssetArgument.Key,
            new GameCategorySceneAssetArgument(gameCategory.Name, gameCategory.Games, GameCategoryLifetime.Lifetime));
        LoggerFactory.GetInstance().Log(gameCategory.Name, "clicked");
        loader.Load(scene);
    }
}

public sealed class GameCategoryOpenerFacade(
    ISelectedNotifier selectedNotifier, IGameCategory gameCategory, IGameCategoryOpener gameCategoryOpener) : Component
{
    protected override void Enabled() =>
        Subscribe(() => selectedNotifier.OnSelected += Open, () => selectedNotifier.OnSelected -= Open);

    private void Open() => gameCategoryOpener.Open(gameCategory);
}

public sealed class ScrollelementStateNotifier(Button button) : Component, ISelectedNotifier
{
    public event Action? OnSelected;

    protected override void Enabled() => Listen(button, Select);

    private void Select() => OnSelected?.Invoke();
}
