namespace Sprindle.Games.Framework.Ending;

/// <summary>Shows the filled heart while the current game is a favourite. It follows its button's own action.</summary>
public sealed class FavoriteSwitcher(Node full) : Component
{
    protected override void Enabled()
    {
        Listen(Node.Get<Button>(), SwitchIcons);
        SwitchIcons();
    }

    private void SwitchIcons() => full.IsActive = SideBarButtonActions.IsFavorite;
}
