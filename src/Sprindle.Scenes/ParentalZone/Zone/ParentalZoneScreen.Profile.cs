/*
 * Builds the page of one child's profile, with popups to edit the name and the birth date,
 * portraits to choose the hero, and a carousel of level pages. Each editable value pairs an editor
 * with a renderer through a facade, and ShowChildProfileView gathers these for the presenter and
 * controller. The ProfileInfo passed in is shared by the view, the controller, the activator and
 * the level pages, so they speak of the same child. ProfileActivator is the way in: when it
 * reports an activation, the level switcher, the achievements and the carousel are brought in line
 * with that child's level.
 */
using Sprindle.Children.Hero;
using Sprindle.Children.Levels;
using Sprindle.Foundation.Utils.Dates;
using Sprindle.ParentalZone.AddChild.Birthday;
using Sprindle.ParentalZone.AddChild.Input;
using Sprindle.ParentalZone.Windows;
using Sprindle.ParentalZone.Zone.Profile;
using Sprindle.ParentalZone.Zone.Rewards;
using Sprindle.ParentalZone.Zone.Shell;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.ParentalZone.AddChild;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Scroll.Snapping;
using ChildLevelProperty = Sprindle.ParentalZone.Zone.Profile.ChildLevelProperty;

namespace Sprindle.Scenes.ParentalZone.Zone;

public static partial class ParentalZoneScreen
{
    /// <summary>
    /// The position in this array serves as the page's scroll ID, the order of the dots and the
    /// carousel's start index, so a change of order moves all three together. A level left out gets
    /// no page, and a child at that level is shown the first page.
    /// </summary>
    public static readonly ChildLevelType[] Levels =
        [ChildLevelType.Toddler, ChildLevelType.PreK1, ChildLevelType.PreK2, ChildLevelType.Kindergarten, ChildLevelType.Grade];

    /// <summary>
    /// The config is asked for anew on each access, through Config.Load.
    /// </summary>
    private static ChildLevelNameConfig LevelNames => Config.Load<ChildLevelNameConfig>(ChildLevelNameConfig.AssetName);

    /// <summary>One child's page: name, birth date and hero to change, and a page for each level.</summary>
    private static Node Profile(ProfileInfo info, out ProfileActivator activator)
    {
        // One node per hero is built up front and starts inactive; CharacterActivator gets the
        // whole dictionary to choose from by type.
        var heroes = Enum.GetValues<CharacterType>().ToDictionary(hero => hero, hero => Cast.Hero(hero, 300).Inactive());
        var shownHero = new CharacterActivator(heroes);
        var nameEditor = NameEditor(out var namePopup);
        var dateEditor = DateEditor(out var datePopup);
        var group = new ToggleGroup();
        // Two by two under the hero, within the card's padding and clear of the level pages' arrows.
        var portraits = Kit.Grid(2, Kit.Touch + 24, Kit.Touch + 24, Enum.GetValues<CharacterType>().Select(hero => Portrait(hero, group)))
            .With(group);
        // The toggles are collected from the finished grid, inactive ones included, so a hero
        // added to the enum gets a portrait and a place in the group without a change here.
        var toggles = new CharacterToggleGroup([.. portraits.FindAllBelow<CharacterToggle>(includeInactive: true)]);
        var content = new Node("Profile").Stretched().Inactive();
        var profileWindow = new WindowItem(content);
        var pages = LevelPages(info, profileWindow, out var levelSwitcher, out var scroll);

        var card = Card("zone/profile/title",
            Kit.Disc(300, Color.White).At(-500, 150).With(new Node("Heroes").At(0, -125).With(heroes.Values), shownHero),
            portraits.At(-500, -190),
            Field("zone/profile/name", out var name, nameEditor).At(230, 268),
            Field("zone/profile/birth-date", out var date, dateEditor).At(230, 122),
            Field("zone/profile/level", out var levelText, null).At(230, 4),
            pages.At(250, -176));
        var level = levelText.Get<Label>();
        var window = new Node("Profile window").Stretched().With(
            content.With(card, Kit.BackButton().OnClick(profileWindow.Close), namePopup, datePopup), profileWindow);

        // The editor component sits on the button's node, where NameEditor put it, and is fetched
        // from there. The renderer writes to the field's RichText, and the facade joins the two.
        var nameFacade = new PropertyEditorRenderFacade<string>(
            nameEditor.Get<PopupPropertyEditor<string>>(), new NamePropertyRenderer(name.Get<RichText>()).As(out var nameRenderer));
        var dateFacade = new PropertyEditorRenderFacade<BirthDate>(
            dateEditor.Get<PopupPropertyEditor<BirthDate>>(), new BirthDatePropertyRenderer(date.Get<RichText>()).As(out var dateRenderer));
        var levelRenderer = new ChildLevelNamePropertyRenderer(levelText.Get<RichText>(), LevelNames);
        var heroRenderer = new CharacterPropertyRenderer(shownHero);
        var heroFacade = new CharacterPropertyToggleFacade(toggles);
        var view = new ShowChildProfileView(nameFacade, dateFacade, levelRenderer, heroRenderer, heroFacade, info);
        var controller = new ShowChildProfileController(new ShowChildProfilePresenter(view), info);
        activator = new ProfileActivator(profileWindow, controller, info);
        activator.OnActivated += _ =>
        {
            // IndexOf gives -1 for a level that isn't in Levels, which Max turns into 0, the
            // Toddler page; PreK2 gives 2. The level itself must be set by the time of activation,
            // since a null fails here.
            var index = Math.Max(0, Array.IndexOf(Levels, info.CurrentChildLevel!.Value));
            levelSwitcher.SetProfileChildLevel(Levels[index]);
            // The pages are built once and reused for whichever child is opened, so their
            // achievements have to be fetched again at each activation. Inactive pages are
            // searched too, or theirs would stay those of the child before.
            foreach (var page in pages.FindAllBelow<GetChildLevelAchievementsController>(includeInactive: true))
                page.Run();
            // The start index and the scroll get the same number, so the carousel's starting page
            // and the page it moves to agree.
            scroll.StartIndex = index;
            scroll.LerpByContentID(index);
        };
        return window.With(nameRenderer, dateRenderer, levelRenderer, heroRenderer, toggles, heroFacade, nameFacade, dateFacade, view,
            controller, activator);
    }

    /// <summary>
    /// A null edit leaves the row without a button, as for the level, which is changed on the
    /// carousel instead. The value node carries both a Label and a RichText, and callers fetch the
    /// component they need from it.
    /// </summary>
    private static Node Field(string term, out Node value, Node? edit) => new Node(term).With(
        Kit.Term(term, 34, Quiet, Anchor.Left).Sized(200, 50).At(-320, 0),
        Kit.Text("", 52, alignment: Anchor.Left).Named("Value").Sized(440, 70).At(20, 0).With(new RichText()).As(out value),
        edit?.At(370, 0));

    /// <summary>
    /// The Slab, the Toggle and SunWhenOn must sit on the same node, since SunWhenOn reads the one
    /// and colours the other there. The shared group ties this toggle to the other portraits.
    /// </summary>
    private static Node Portrait(CharacterType hero, ToggleGroup group) => new Node($"{hero} choice").Sized(Kit.Touch)
        .With(new Slab(Color.White, Box.Round), new Toggle(group).As(out var toggle), new CharacterToggle(toggle, hero))
        .Pressable(SoundType.None, Kit.Picture(Cast.Portrait(hero), 100))
        .With(new SunWhenOn());

    private static Node EditButton(string name) =>
        Kit.TextButton("zone/profile/change", Palette.Sky, 230, SoundType.None).Named(name);

    /// <summary>A popup with a field for the name, whose approve control shows only while the name is valid.</summary>
    private static Node NameEditor(out Node popup)
    {
        var typed = new Label { FontSize = 72, Color = Palette.Ink, Alignment = Anchor.Left };
        var field = new TextField(typed) { MaxLength = 24, MarkerColor = Palette.Grape };
        var approve = Kit.TextButton("zone/profile/save", Palette.Leaf, 360, SoundType.None).Named("Save name").At(0, -150);
        // One presenter serves both the controller, which is given the text field, and the
        // initializer, which the editor uses. Both therefore work on the same checked name and the
        // same approve button.
        var presenter = new NameCheckerPresenter(new ProfileNameCheckerView(approve.Get<Button>()));
        var text = new InputFieldText();
        var initializer = new NamePropertyValueInitializer(presenter, text);
        var card = Kit.Card(1000, 520, radius: 56).Named("Name card").With(
            Image.HitArea(),
            Header("zone/profile/name-title").At(0, 180),
            Kit.Patch(840, 140, Color.White, 44).Named("Name field").At(0, 20).With(
                new Box(Palette.Grape, 44) { Outline = 7 },
                new Node("Typed") { typed }.Stretched(44, 10),
                field,
                text,
                new NameCheckerController(field, presenter)),
            approve,
            Kit.CloseButton().Named("Close name"));
        popup = Kit.Popup(card, out var scaler).Named("Name popup").With(initializer);
        var shown = scaler;
        // The value is approved before the popup closes. The close control calls Close alone, so
        // leaving that way skips the approval.
        approve.OnClick(() =>
        {
            initializer.Approve();
            shown.Close();
        });
        card.FindNode("Close name")!.OnClick(scaler.Close);
        scaler.OnOpened += () => field.Focus();
        // Submitting from the keyboard goes through the button's own click, so it runs the same
        // handler as a tap. While the button doesn't respond, as with a name that isn't valid,
        // submitting does nothing and the popup stays open.
        field.Submitted += _ =>
        {
            if (approve.Get<Button>().Responds)
                approve.Get<Button>().Click();
        };
        var editor = new PopupPropertyEditor<string>(initializer, scaler);
        return EditButton("Change name").With(editor).OnClick(editor.Execute);
    }

    /// <summary>
    /// The wheels come from the windows for adding a child, which also hand out the presenter,
    /// pickers and controller made for them. The approve button has to exist first because the
    /// wheels take it. As with the name, approval comes before closing, and the close control skips
    /// it.
    /// </summary>
    private static Node DateEditor(out Node popup)
    {
        var approve = Kit.TextButton("zone/profile/save", Palette.Leaf, 360, SoundType.None).Named("Save date").At(0, -315);
        var wheels = AddChildWindows.DateWheels(approve.Get<Button>(), out var presenter, out var pickers, out var controller);
        var initializer = new BirthDatePropertyValueInitializer(presenter, pickers);
        var card = Kit.Card(1300, 800, radius: 56).Named("Date card").With(
            Image.HitArea(),
            Header("zone/profile/date-title").At(0, 330),
            wheels.At(0, 0),
            approve,
            Kit.CloseButton().Named("Close date"));
        popup = Kit.Popup(card, out var scaler).Named("Date popup").With(controller, initializer);
        var shown = scaler;
        approve.OnClick(() =>
        {
            initializer.Approve();
            shown.Close();
        });
        card.FindNode("Close date")!.OnClick(scaler.Close);
        var editor = new PopupPropertyEditor<BirthDate>(initializer, scaler);
        return EditButton("Change date").With(editor).OnClick(editor.Execute);
    }

    /// <summary>A carousel with a page for each level, dots under it, and the switch to the level of the page shown.</summary>
    private static Node LevelPages(
        ProfileInfo info, IWindow profileWindow, out ProfileLevelSwitcher switcher, out HorizontalScrollLerp scroll)
    {
        // This one property is shared by the page descriptions and the level switcher, which is
        // how the switcher can learn the level of the page in view.
        var property = new ChildLevelProperty();
        scroll = new HorizontalScrollLerp(Kit.Row(0));
        var descriptions = new List<ChildLevelDescription>();
        // The index becomes the page's scroll ID. Profile scrolls by that same index, so the third
        // level, PreK2, is reached with ID 2.
        foreach (var (id, level) in Levels.Index())
        {
            var page = new Node($"{level} page").Sized(720, 250).With(
                new ScrollIDContainer(id),
                Kit.Text(LevelNames.GetName(level), 56, Palette.Grape).Sized(640, 70).At(0, 85),
                Kit.Term($"zone/profile/level/{level}", 32, Quiet).Sized(640, 76).At(0, 12),
                LevelAchievements(level, info).At(0, -70),
                new ChildLevelDescription(level, property).As(out var description));
            descriptions.Add(description);
            scroll.Content.Add(page);
        }

        var pages = scroll;
        // The dots are made in the order of Levels, as the pages are, so that dot and page match
        // by position when CirclesChanger colours them.
        var dots = Levels.Select(level => Kit.Disc(28, Palette.Grey).Named($"{level} dot")).ToArray();
        var move = Kit.TextButton("zone/profile/switch-level", Palette.Leaf, 560).Named("Switch level").At(0, -232)
            .With(new ObjectActivator().As(out var shown));
        // The mask is 720 wide, as is each page, and the row has no gap, so exactly one page fills
        // it at a time: page 2 begins 2 * 720 = 1440 after page 0. Changing one of these widths
        // alone would let a neighbouring page show.
        var node = new Node("Level pages").Sized(760, 420).With(
            Kit.Patch(720, 270, Palette.Sand.WithAlpha(0.35f), 44).At(0, 0),
            new Node("Pages").Sized(720, 250).With(new Mask(44), pages.Content, pages),
            Kit.RoundButton(Glyph.Left, Palette.Sky, sound: SoundType.None).Named("Previous level").At(-400, 0)
                .OnClick(pages.PreviousHero),
            Kit.RoundButton(Glyph.Right, Palette.Sky, sound: SoundType.None).Named("Next level").At(400, 0)
                .OnClick(pages.NextHero),
            Kit.Row(22, dots).At(0, -150),
            move,
            property,
            new CirclesChanger([.. dots.Select(dot => (Graphic)dot.Get<Box>())], Palette.Sky, Palette.Grey, pages),
            new ProfileChildLevelPageSwitcher(pages, descriptions));
        // The switcher gets the ObjectActivator that sits on the button, and with it a hold on
        // whether the button shows. It is made after the node because it needs that activator, and
        // is then added to the node.
        switcher = new ProfileLevelSwitcher(profileWindow, property, info, shown);
        move.OnClick(switcher.Switch);
        return node.With(switcher);
    }

    private sealed class SunWhenOn : Component
    {
        /// <summary>
        /// The colour is set from the toggle on each frame, so it follows however the toggle was
        /// changed, by a tap or by code.
        /// </summary>
        protected override void LateUpdate() => Node.Get<Slab>().Color = Node.Get<Toggle>().IsOn ? Palette.Sun : Color.White;
    }
}
