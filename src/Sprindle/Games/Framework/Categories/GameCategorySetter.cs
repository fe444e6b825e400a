using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Utils.Instances;

namespace Sprindle.Games.Framework.Categories;

public sealed class GameComponentFactory(Template<BaseGameViewItem> template) : ItemFactory<BaseGameViewItem>(template);

/// <summary>Fills the category screen with tiles. With no category opened, as by a deep link, it goes on to the menu.</summary>
public sealed class GameCategorySetter(GameComponentFactory gameComponentFactory, Node parent, ScrollView scroll) : Component
{
    protected override void Started()
    {
        if (GameCategoryData.GetInstance().CurrentGameIcons is not { } games)
        {
            SceneOpener.Open(SceneType.MainMenu);
            return;
        }

        foreach (var (game, icon) in games)
            gameComponentFactory.Create(parent).Init(game, icon);
        Layout.SettleAll(parent);
        scroll.NormalizedPosition = Vector2.UnitY;
    }
}
