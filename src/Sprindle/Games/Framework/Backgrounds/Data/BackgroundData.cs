/*
 * Keeps one look per run, which SetBackgroundAsync loads and the scene's lifetime takes away
 * again. Components read it through GetInstance and get null while none is set.
 */
using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Games.Framework.Backgrounds.Data;

/// <summary>The look that the open game borrows from a location. It is empty outside a scene that asked for one.</summary>
public sealed class BackgroundData
{
    private static readonly PerRun<BackgroundData> Instance = new(() => new());

    private readonly BackgroundConfig _sidebars = Config.Load<BackgroundConfig>(BackgroundConfig.Sidebars);
    private readonly BackgroundConfig _pictures = Config.Load<BackgroundConfig>(BackgroundConfig.Pictures);
    private Look? _look;

    public LocationType? CurrentLocation => _look?.Location;

    public Template? CurrentSidebar => _look?.Sidebar;

    public Sprite? CurrentLocationBackgroundThemePicture => _look?.Picture;

    public static BackgroundData GetInstance() => Instance.Value;

    public async Task SetBackgroundAsync(ILifetime lifetime, LocationType location)
    {
        // Both entries are looked up first, so a location missing from either configuration throws
        // before anything is loaded.
        var (sidebarAsset, pictureAsset) = (_sidebars.GetBackground(location), _pictures.GetBackground(location));
        var sidebar = await AssetStorage.LoadWrapperAsync<Template>(sidebarAsset);
        // Registered before the second load starts, so the sidebar still has an owner if that load
        // fails.
        lifetime.Add(sidebar);
        var picture = await AssetStorage.LoadWrapperAsync<Sprite>(pictureAsset);
        lifetime.Add(picture);

        // Set only once both are loaded, so readers never see half a look.
        var look = _look = new(location, sidebar.Result, picture.Result);
        // Clears only its own look: if another scene has set a newer one, that stays.
        lifetime.Add(() => _look = ReferenceEquals(_look, look) ? null : _look);
    }

    private sealed record Look(LocationType Location, Template Sidebar, Sprite Picture);
}
