/*
 * Hands the run's shared BackgroundData to a subclass in Created, which shows its picture or
 * places its sidebar. It is read just once, so the look must be set before these components are
 * created.
 */
namespace Sprindle.Games.Framework.Backgrounds;

/// <summary>Shows a part of the look that was loaded with the scene.</summary>
public abstract class BackgroundLoaderComponent : Component
{
    protected override void Created() => SetBackground(Sprindle.Games.Framework.Backgrounds.Data.BackgroundData.GetInstance());

    protected abstract void SetBackground(Sprindle.Games.Framework.Backgrounds.Data.BackgroundData data);
}

public sealed class BackgroundSpriteLoaderComponent(Image sprite) : BackgroundLoaderComponent
{
    protected override void SetBackground(Sprindle.Games.Framework.Backgrounds.Data.BackgroundData data) => sprite.Sprite = data.CurrentLocationBackgroundThemePicture;
}

public sealed class SidebarLoaderComponent(Node parent) : BackgroundLoaderComponent
{
    /// <summary>
    /// Places nothing when no look is set, whereas the sprite loader then assigns null.
    /// </summary>
    protected override void SetBackground(Sprindle.Games.Framework.Backgrounds.Data.BackgroundData data) => data.CurrentSidebar?.InstantiateNode(parent);
}
