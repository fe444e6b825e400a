/*
 * Puts parts of the current BackgroundData into a scene: the base class fetches the data on
 * creation and hands it to the subclass's SetBackground.
 */
namespace Sprindle.Games.Background.Loaders;

/// <summary>Shows a part of the look that was loaded with the scene.</summary>
public abstract class BackgroundLoaderComponent : Component
{
    /// <summary>
    /// Reads the data once and does not wait, so the look must be loaded before this component is
    /// created.
    /// </summary>
    protected override void Created() => SetBackground(Data.BackgroundData.GetInstance());

    protected abstract void SetBackground(Data.BackgroundData data);
}

public sealed class BackgroundSpriteLoaderComponent(Image sprite) : BackgroundLoaderComponent
{
    protected override void SetBackground(Data.BackgroundData data) => sprite.Sprite = data.CurrentLocationBackgroundThemePicture;
}

public sealed class SidebarLoaderComponent(Node parent) : BackgroundLoaderComponent
{
    /// <summary>
    /// Without a current sidebar, the parent stays as it is.
    /// </summary>
    protected override void SetBackground(Data.BackgroundData data) => data.CurrentSidebar?.InstantiateNode(parent);
}
