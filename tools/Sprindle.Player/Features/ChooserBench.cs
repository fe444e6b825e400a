/*
 * Builds one page from the toolkit's choosers and visits it for two shots. Choosers wires the
 * parts together: arrow buttons drive the switcher, colour swatches repaint the stage behind the
 * toy, one button flips the drawer and another opens the popup. Drawer hands its flip action back
 * through an out parameter, so the button on the page and the dim behind the panel share it. Visit
 * closes the drawer again before it opens the popup.
 */
using Sprindle.Scenes.Scenery;
using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.Choosers;
using Sprindle.Toolkit.Timing;
using static Sprindle.Playing.Features.ScrollBenches;

namespace Sprindle.Playing.Features;

/// <summary>The workbench of toggles, the item switcher, a popup that closes by itself and a sliding panel.</summary>
public static class ChooserBench
{
    /// <summary>
    /// These names are also the sprite names under emoji/, and their order is the one the switcher
    /// steps through.
    /// </summary>
    private static readonly string[] Toys = ["teddy-bear", "kite", "drum", "rocket", "locomotive"];

    [Workbench("choosers")]
    public static Node Choosers()
    {
        // The picture starts without a sprite; ToyRenderer fills it in.
        var stage = Kit.Patch(520, 440, Palette.Sky).With(
            Kit.Disc(370, Color.White.WithAlpha(0.85f)), Kit.Picture(sprite: null, 270).As(out var toy));
        var switcher = new ToySwitcher(new ToyRenderer(toy));
        switcher.Init(Toys[0]);
        var drawer = Drawer(out var flip);
        return Rig.Screen("Choosers",
            Backdrops.SweetShop(),
            Kit.Card(1040, 760).At(0, 90).With(
                stage.At(0, 120),
                Kit.RoundButton(Glyph.Left, Palette.Leaf).At(-390, 120).OnClick(switcher.Previous),
                Kit.RoundButton(Glyph.Right, Palette.Leaf).At(390, 120).OnClick(switcher.Next),
                Colors(stage.Get<Box>()).At(0, -240),
                switcher),
            Kit.RoundButton(Glyph.Grid, Palette.Grape, 150).At(-640, -420).OnClick(flip),
            Kit.RoundButton(Glyph.Star, Palette.Pink, 150).At(640, -420).As(out var cheer),
            drawer,
            Cheer(cheer));
    }

    [TourStop("choosers")]
    private static void Visit(Tour tour)
    {
        using var app = Player.Showing(Choosers);
        app.Click("Right");
        app.Click("Colour 2");
        app.Click("Grid");
        app.Wait(1);
        tour.Shot(app, "panel");
        app.Click("Grid");
        app.Wait(0.5);
        app.Click("Star");
        // One second in, the two-second timer has not yet run out, so the popup is still open for
        // the shot.
        app.Wait(1);
        tour.Shot(app, "timer popup");
    }

    private static Node Colors(Box painted)
    {
        var group = new ToggleGroup();
        var swatches = Palette.Tiles.Select((color, i) =>
        {
            // The swatch that matches the box's present colour starts switched on; its tick then
            // follows Changed.
            var toggle = new Toggle(group, isOn: color == painted.Color);
            var tick = Kit.Icon(Glyph.Check, 72).Set(node => node.IsActive = toggle.IsOn).With(new PopIn());
            toggle.Changed += isOn => tick.IsActive = isOn;
            // Numbered from 0, so the tour's "Colour 2" is the third swatch.
            return Kit.Card(Kit.Touch, Kit.Touch, color, Box.Round).Named($"Colour {i}")
                .With(toggle, new ItemToggle<Color>(toggle, color)).Pressable(SoundType.SwitchOn, tick);
        }).ToList();
        // The swatches are a finished list because both this group and the row below read them; a
        // lazy query would build a second set of toggles for the row.
        var choice = new ItemToggleGroup<Color>([.. swatches.Select(swatch => swatch.Get<ItemToggle<Color>>())]);
        choice.OnItemSelected += color => painted.ColorTo(color, 0.2f);
        return Kit.Row(36, swatches).With(group, choice);
    }

    /// <summary>A row of toys that slides up from the bottom edge over a dim, and goes back down at a tap beside it.</summary>
    private static Node Drawer(out Action flip)
    {
        var (shown, hidden) = (new Node("Shown").At(0, -420), new Node("Hidden").At(0, -680));
        // At -680 the top of the 170-high panel lies at -595, below the screen's bottom edge at
        // -540.
        var panel = Kit.Card(1040, 170, radius: Box.Round).Named("Panel").At(0, -680)
            .With(Kit.Row(60, Toys.Select(toy => Emoji(toy, 120))));
        var places = new ShowHidePosition(shown, hidden);
        var appearance = new Appearance(panel, places) { HideOrShowDuration = 0.4f };
        var dim = Kit.Dim().Having(out Box box);
        var veil = new FadingVeil(box);
        flip = () =>
        {
            // The state is read before it changes, and then panel and veil go the same way over
            // the same 0.4 seconds.
            var isShown = !appearance.IsVisible;
            (isShown ? (Action)appearance.Show : appearance.Hide)();
            veil.Show(isShown, appearance.HideOrShowDuration);
        };
        return new Node("Drawer") { shown, hidden, dim.With(new Button(flip) { CatchesPointer = false }), panel, places, appearance }
            .Stretched();
    }

    private static Node Cheer(Node button)
    {
        var popup = Kit.Popup(
            Kit.Card(760, 560).Named("Cheer").With(
                Kit.Disc(300).At(0, 80).With(Emoji("party-popper", 210)), Kit.Text("Well done!", 88).At(0, -170)),
            out var scaler);
        var timer = new Timer(2);
        button.OnClick(scaler.Open).OnClick(timer.Launch);
        return popup.With(timer, new TimerPopup(scaler, timer));
    }

    private sealed class ToySwitcher(IItemRenderer<string> renderer) : ItemSwitcherComponent<string>(renderer)
    {
        /// <summary>
        /// Cyclic, so Next on the last toy comes round to the first.
        /// </summary>
        protected override IItemSwitcher<string> Create(string startItem, IItemRenderer<string> renderer) =>
            new ItemSwitcher<string>(renderer, Toys, startItem, cyclicSwitch: true);
    }

    private sealed class ToyRenderer(Node picture) : IItemRenderer<string>
    {
        private Tween? _bounce;

        public void Render(string toy)
        {
            picture.Get<Image>().Sprite = Sprites.Get($"emoji/{toy}");
            // A bounce still running gives way to the new one, so quick taps don't pile up.
            picture.PunchScale(0.15f, 0.3f).Replacing(ref _bounce);
        }
    }
}
