/*
 * Turns a game and its possibly missing icon into a tile. Init loads the game's data, writes its
 * title and hands the icon to RenderIcon, which each subclass draws in its own way; Select then
 * starts the loaded game.
 */
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Games.Framework.Categories;

/// <summary>A game's tile on the category screen.</summary>
public abstract class BaseGameViewItem(IText gameText) : Component
{
    public BaseGameData? Game { get; private set; }

    public void Init(IGame game, Maybe<Sprite> icon)
    {
        // A game without data throws here, which also ends the loop in GameCategorySetter, so the
        // tiles after it are not made.
        Game = game.Load() ?? throw new ContentException($"There is no game '{game.ID}'.");
        Node.Name = Game.Name;
        gameText.Text = Game.GameName;
        RenderIcon(Game, icon);
    }

    public void Select()
    {
        // Before Init has run, a selection does nothing.
        if (Game is not null)
            GameLoader.LoadGame(Game);
    }

    protected abstract void RenderIcon(BaseGameData game, Maybe<Sprite> icon);
}

public sealed class GameViewItem(IText gameText, IPicture gameIcon) : BaseGameViewItem(gameText)
{
    protected override void RenderIcon(BaseGameData game, Maybe<Sprite> icon)
    {
        if (icon.HasValue)
            gameIcon.Picture = icon.Value;
    }
}

/// <summary>Shows the child's painting and the page's outline. Any other game has its icon in the outline's place.</summary>
public sealed class ColoringGameViewItem(IText gameText, Image coloringIconImage, Image outlineImage) : BaseGameViewItem(gameText)
{
    protected override void RenderIcon(BaseGameData game, Maybe<Sprite> icon)
    {
        var page = game as IColoringPage;
        // A game that is no colouring page has a null page, fails this test and gets no painting.
        if (page is { PageKind: not ColoringPageKind.Tracing })
            (coloringIconImage.Sprite, coloringIconImage.IsEnabled) = (page.SavedIcon, true);
        if (icon.HasValue)
            outlineImage.Sprite = icon.Value;
        // A null page passes this negated test, so other games show the outline image; only a
        // water page not yet painted leaves it as it was.
        if (page is not { PageKind: ColoringPageKind.Water, IsPainted: false })
            outlineImage.IsEnabled = true;
    }
}
