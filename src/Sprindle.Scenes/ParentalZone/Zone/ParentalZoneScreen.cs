/*
 * Builds the parents' screen as one tree of nodes: a tabbed zone of three pages, with windows for
 * a profile, adding a child, settings, accounts and the blog. Build makes the pages first and
 * wires them to the windows afterwards, because the child rows need objects that the profile and
 * add-child steps hand out. A WindowHandler holds the list of windows, and a PageChanger on the
 * tab bar switches pages. The rows come from a factory that calls Row, and a controller, presenter
 * and view chain fills them with children.
 */
using Sprindle.Children.Hero;
using Sprindle.Foundation.Utils.Instances;
using Sprindle.ParentalZone.Windows;
using Sprindle.ParentalZone.Zone.Children;
using Sprindle.ParentalZone.Zone.Profile;
using Sprindle.ParentalZone.Zone.Shell;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.ParentalZone.AddChild;
using Sprindle.Scenes.Scenery;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Scenes.ParentalZone.Zone;

/// <summary>
/// The parents' zone, behind the gate: the children, with a profile for each, and the settings. It is for parents, so it
/// stays silent and its words are in the title font.
/// </summary>
public static partial class ParentalZoneScreen
{
    /// <summary>
    /// Card content is placed from the card's middle, so its top edge is at y = 400: the header
    /// lands at 330, a page's note at 260 and the top of the child rows at 210. Changing the height
    /// moves all three.
    /// </summary>
    public const float CardWidth = 1480, CardHeight = 800;

    public static readonly Vector2 CardPlace = new(0, -60);

    private static readonly Color Quiet = Palette.Ink.WithAlpha(0.7f);

    [Scene(SceneType.ParentalZone, Log = "Parental-Zone")]
    public static Node Build()
    {
        // Made before the windows because AddChild takes it; its window list is filled further
        // down, once every window exists.
        var handler = new WindowHandler();
        var profileInfo = new ProfileInfo();
        // The first page stays active while the other two start hidden, which agrees with the
        // marker's starting place under the first tab. The array's order must match the terms in
        // Tabs.
        Node[] pages = [Children(out var rows), Rewards().Inactive(), Worksheets().Inactive()];
        var zone = AddChildWindows.Window("Zone", Tabs(pages, out var tabs), new Node("Pages").Stretched().With(pages),
            Kit.BackButton().OnClick(() => SceneOpener.Open(SceneType.MainMenu)));
        var profile = Profile(profileInfo, out var activator);
        var addChild = AddChild(handler, out var opensAddChild);
        // Comes before the settings, which take the accounts window as an argument.
        var accounts = Accounts();
        var settings = Settings(accounts.Get<IWindow>());
        var blog = Blog();
        // The children's page was built with an empty container; its list goes in here, now that
        // the profile activator and the add-child node exist.
        rows.With(ChildRows(activator, opensAddChild));
        // The tab buttons look up this PageChanger when tapped, so it may join the bar after they
        // are made. Children[0] picks nodes by position, so reordering what those windows hold
        // would hand it the wrong ones.
        zone.Children[0].With(tabs.With(new PageChanger(pages, zone.Children[0], profile.Children[0], tabs.FindNode("Marker")!)),
            Kit.TextButton("zone/settings", Palette.Sky, 340).Named("Settings").Pinned(Anchor.TopRight, -210, -100)
                .OnClick(settings.Get<IWindow>().Open),
            BlogButton(blog.Get<IWindow>()));
        // A window added to this screen has to be listed here as well as in the tree below.
        handler.Windows.AddRange([zone.Get<IWindow>(), profile.Get<IWindow>(), addChild.Get<IWindow>(), settings.Get<IWindow>(), blog.Get<IWindow>(), accounts.Get<IWindow>()]);
        return Rig.Screen("Parents",
            Backdrops.MeadowUnderBar(),
            profileInfo,
            zone,
            profile,
            addChild,
            settings,
            blog,
            accounts,
            new Node("Windows") { handler });
    }

    /// <summary>A card for parents, with its header in the title font.</summary>
    public static Node Card(string term, params ReadOnlySpan<Element?> content) =>
        Kit.Card(CardWidth, CardHeight, radius: 56).At(CardPlace).With(new PopIn(),
            Header(term).At(0, CardHeight / 2 - 70)).With(content);

    public static Node Header(string term) => Kit.Term(term, 64).Sized(CardWidth - 300, 90);

    public static Node Note(string term, float width = CardWidth - 120) => Kit.Term(term, 38, Quiet).Sized(width, 56);

    /// <summary>The tabs of the zone's pages, with a marker that slides under the one shown.</summary>
    private static Node Tabs(Node[] pages, out Node bar)
    {
        // Left of the middle, so that the blog and settings buttons at the top right stay clear of it.
        const float tab = 300;
        // Matched to the pages by index: a term without a page would throw at pages[index], and a
        // page without a term would get no tab.
        string[] terms = ["zone/children/title", "zone/rewards/title", "zone/worksheets/title"];
        bar = Kit.Card(3 * tab + 50, Kit.Touch, radius: Box.Round).Named("Tabs").Pinned(Anchor.Top, -215, -100).With(
            Kit.Patch(tab, 100, Palette.Sun, Box.Round).Named("Marker").At(-tab, 0));
        // A lambda cannot capture an out parameter, so the buttons below capture this local
        // instead.
        var tabs = bar;
        foreach (var (index, term) in terms.Index())
        {
            var page = index;
            // With tabs 300 wide, indexes 0, 1 and 2 stand at -300, 0 and 300. The bar's width and
            // this offset both assume three tabs.
            bar.Add(new Node($"{pages[index].Name} tab").Sized(tab, 110).At((index - 1) * tab, 0).With(Image.HitArea(),
                new Button(() => tabs.Get<PageChanger>().ChangeTothisPage(page)), Kit.Term(term, 44).Stretched(20, 10)));
        }

        return bar;
    }

    /// <summary>The card of the children; the rows go in <paramref name="rows"/>.</summary>
    private static Node Children(out Node rows)
    {
        rows = new Node("Children rows");
        return Card("zone/children/title", Note("zone/children/note").At(0, CardHeight / 2 - 140), rows).Named("Children");
    }

    private static Node ChildRows(ProfileActivator profiles, Node addChild)
    {
        var switcher = new CurrentChildSwitcherPresenter();
        var status = new ChildStatusText("zone/children/current", "zone/children/other");
        // Pivoted at its top, so the column keeps its upper edge at y = 210 and grows downwards as
        // children are added.
        var rows = Kit.Column(24, addChild).Named("Rows").Pivoted(Anchor.Top).At(0, CardHeight / 2 - 190);
        var factory = new ItemFactory<BaseShowChildViewItem>(new(Row));
        var view = new ShowChildrenView(addChild, factory, rows, profiles);
        return new Node("Children list").With(rows, factory, view,
            new ShowChildrenController(new ShowChildrenPresenter(switcher, status, view)));
    }

    private static Node Row()
    {
        // One hidden portrait for each CharacterType, keyed by hero so that the CharacterActivator
        // can find the one to show. A new hero needs a portrait in Cast.
        var portraits = Enum.GetValues<CharacterType>().ToDictionary(hero => hero,
            hero => Kit.Picture(Cast.Portrait(hero), 120).Named($"{hero}").Inactive());
        var switchButton = Kit.TextButton("zone/children/switch", Palette.Leaf, 300).Named("Switch").At(380, 0)
            .With(new ObjectActivator().As(out var switchActivator), new ChildSwitcherComponent().As(out var switching));
        switchButton.OnClick(switching.Switch);
        // The order matters inside this call: the colour component is captured first, because the
        // setter on the next line takes it.
        var row = Kit.Card(1100, 150, Color.White, 44).Named("Child row").With(
            new ImageColor().As(out var color),
            new ImageColorSetter(color, Palette.Sun, Color.White).As(out var tint),
            Kit.Disc(130, Palette.Cream).At(-460, 0).With(portraits.Values).With(new CharacterActivator(portraits).As(out var hero)),
            Kit.Text("", 52, alignment: Anchor.Left).Named("Name").Sized(460, 70).At(-120, 24).With(new RichText().As(out var name)),
            Kit.Text("", 34, Quiet, Anchor.Left).Named("Status").Sized(460, 50).At(-120, -36).With(new RichText().As(out var said)),
            switchButton,
            new ChildProfileOpener().As(out var opener));
        // The row itself is a button for the profile, while the Switch button on it has its own
        // action.
        row.Add(new Button(opener.OpenProfile));
        return row.With(new ShowChildViewItem(hero, name, switching, switchActivator, tint, opener, said));
    }
}
