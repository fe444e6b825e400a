using Sprindle.Foundation.Analytics;
using Sprindle.Games.Framework.MainMenu;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Foundation.Persistence;
using Sprindle.Scenes.Outside;
using Sprindle.Scenes.ParentalZone.Zone;
using Sprindle.Scenes.Scenery;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Services.RateUs;
using Sprindle.Toolkit.Scroll.Snapping;

namespace Sprindle.Scenes.Games.Framework.Menu;

/// <summary>Six sections, one above the other, beside their tabs and the child's hero.</summary>
public static class MainMenuScreen
{
    private const int ContinueSection = 4;

    private static readonly Section[] Sections =
    [
        new("home", "emoji/world-map", _ => HomeSection.Build()),
        new("letters", "emoji/input-latin-lowercase", left => CategoryPages.Build(MenuTab.Letters, left)),
        new("numbers", "emoji/abacus", left => CategoryPages.Build(MenuTab.Numbers, left)),
        new("play", "emoji/artist-palette", left => CategoryPages.Build(MenuTab.Play, left)),
        new("continue", "emoji/hourglass-not-done", _ => GameRows.LastPlayed()),
        new("favourites", "emoji/red-heart", _ => GameRows.Favorites()),
    ];

    [Scene(SceneType.MainMenu, SceneType.GameMenu, Log = "Menu")]
    public static Node Build()
    {
        var left = MenuBookmark.Take();
        Node[] sections = [.. Sections.Select((section, index) => Page(section, left).At(0, -index * Canvas.Height))];
        var content = new Node("Sections").Sized(Canvas.Width, sections.Length * Canvas.Height);
        var scroll = new VerticalScrollRect(content);
        Node[] tabs = [.. Sections.Select((section, index) => Tab(section, index, scroll, sections[index]))];

        // Whatever listens for an empty continue row comes before that row, which reports as it is created.
        content.With(new ContentSizeChanger(sections, sections[ContinueSection], sections[(ContinueSection + 1)..])
        {
            Height = Canvas.Height,
            HeightOnShortScreen = Canvas.Height - 35,
        }).With(sections.AsEnumerable());

        return Rig.Screen("Menu",
            new CurrentChildLevelGetter().As(out var level),
            new ChildLevelLogger(level),
            new HideIfNothingToContinue(tabs[ContinueSection]),
            SpokenName.Voice(),
            left is null ? new Greeting() : null,
            Backdrops.Meadow(),
            new Node("Scroll") { scroll, new AutoVerticalLerpById(scroll), content }.Stretched(),
            left is null ? null : new MenuBookmark.Opener(scroll, Array.FindIndex(Sections, section => section.Shows(left.Tab))),
            Cast.ChildsHero(380).At(-612, Backdrops.GroundLine + 14),
            // Low and to the right of the hero, clear of the longest tail and of the first tile.
            DressUp().At(-405, Backdrops.GroundLine + 48),
            Kit.Column(28, tabs).Named("Tabs").Pinned(Anchor.Left, 110, 0).With(
                new ButtonsSwitcher([.. Enumerable.Range(0, tabs.Length)], [.. tabs.Select(tab => tab.FindNode("Highlight")!)])),
            Kit.CandyCounter().Pressable(SoundType.Tap).With(new SpokenName("menu/stickers"))
                .Set(HomeSection.Opens(SceneType.Candy)),
            ParentsEntrance.Build(),
            new Node("Rating") { new RateUsInstantiater(RateUsScreens.Bubble) }.At(-612, 330),
            SurpriseGame.Popup(),
            LostRecordsPopup.Build(),
            SceneAudio.Music(SceneAudio.MenuTune));
    }

    /// <summary>The way to the clothes shop, at the hero's feet.</summary>
    internal static Node DressUp() => Kit.RoundButton(Kit.Picture("emoji/t-shirt", 84), Palette.Pink).Named("Dress up")
        .With(new SpokenName("menu/dress-up")).Set(HomeSection.Opens(SceneType.ClothesShop));

    private static Node Page(Section section, Category? left) => new Node($"{section.Name} section").With(
        new Node("Body").Sized(MenuTiles.Area.Size).At(MenuTiles.Area.Center).With(
            Kit.Term(section.Term, 76, alignment: Anchor.Left).Sized(940, 100)
                .Pivoted(Anchor.Left).Pinned(Anchor.TopLeft, 16, 60),
            section.Build(left)));

    private static Node Tab(Section section, int index, VerticalScrollRect scroll, Node page)
    {
        // An empty page of favourites says what to do, as its note does when it is tapped.
        string? Then() => page.FindNode(GameRows.NoFavorites) is { IsActive: true } ? "menu/no-favourites" : null;

        var face = new Node("Sign")
        {
            new Node("Highlight").Sized(142).With(new Slab(Palette.Sun, Box.Round) { Shines = true }, new PopIn()).Inactive(),
            Kit.Picture(section.Picture, 80),
        };
        return Kit.RoundButton(face, Palette.Cream).Named($"{section.Name} tab")
            .With(new VerticalLerperByID(index, scroll), new SpokenName(section.Term) { Then = Then });
    }

    private sealed record Section(string Name, string Picture, Func<Category?, Node> Build)
    {
        public string Term => $"menu/{Name}";

        public bool Shows(MenuTab tab) => Name.Equals($"{tab}", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Says the home page's line as the menu opens on it, so that the child hears where they are; unless a tab or a tile has
    /// already been tapped and is being named.
    /// </summary>
    private sealed class Greeting : Component
    {
        private const float Pause = 0.5f;

        protected override void Enabled() => After(Pause, () =>
        {
            if (!SpokenName.IsSpeaking)
                SpokenName.Say(Sections[0].Term);
        });
    }

    private sealed class HideIfNothingToContinue(Node tab) : Component
    {
        protected override void Enabled() => Listen<EmptyContinueGamesSignal>(() => tab.IsActive = false);
    }
}
