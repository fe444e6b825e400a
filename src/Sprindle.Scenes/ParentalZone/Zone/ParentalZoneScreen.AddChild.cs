/*
 * Builds the window chain through which a parent adds a further child, and the popup that confirms
 * it. The ChildInfoComponent and the WindowChain made here are handed to the step windows, so the
 * steps share one child and one order of windows. Opening and closing go through
 * WindowChainFacade, while SaveChildPopup ties the shared child, the handler and the loading part
 * of the last step to the popup and its timer.
 */
using Sprindle.ParentalZone.AddChild.Entry;
using Sprindle.ParentalZone.AddChild.Personalising;
using Sprindle.ParentalZone.AddChild.Saving;
using Sprindle.ParentalZone.Windows;
using Sprindle.Scenes.ParentalZone.AddChild;
using Sprindle.Toolkit.DragDrop.Touch;
using Sprindle.Toolkit.Timing;

namespace Sprindle.Scenes.ParentalZone.Zone;

public static partial class ParentalZoneScreen
{
    private const float ConfirmSeconds = 2;

    /// <summary>
    /// The onboarding's windows for a further child, and a popup that confirms it; <paramref name="opens"/> is the control
    /// on the children list that starts it.
    /// </summary>
    private static Node AddChild(WindowHandler handler, out Node opens)
    {
        var (child, chain) = (new ChildInfoComponent(), new WindowChain());
        var form = new AddChildWindows(child, chain);
        var personalising = form.Personalising(out var loading);
        // Personalising is built before the other steps because the interests step takes its
        // window as an argument, yet it stands last here. The chain's window list copies this
        // order, so moving a step in the array moves it in the chain.
        Node[] steps = [form.Name(), form.BirthDate(), form.Hero(), form.Interests(personalising.Get<IWindow>()), personalising];
        chain.Windows.AddRange(steps.Select(step => step.Get<IWindow>()));

        var content = new Node("Add child").Stretched().Inactive();
        var window = new WindowChainFacade(chain, content);
        // The first window's way back leaves the entry.
        steps[0].FindNode("Back")!.OnClick(window.Close);

        var card = Kit.Card(900, 440, radius: 56).Named("Saved card").With(
            Image.HitArea(),
            Kit.Disc(180, Palette.Leaf).At(0, 90).With(Kit.Icon(Glyph.Check, 110)),
            Header("zone/add-child/saved").Sized(800, 90).At(0, -70),
            new ChildObjectActivator(Levels.ToDictionary(level => level, level =>
                Kit.Text(LevelNames.GetName(level), 44, Palette.Grape).Named($"{level} card").Sized(800, 60).At(0, -150)
                    .Inactive()), child));
        var popup = Kit.Popup(card, out var scaler).Named("Saved popup");
        var timer = new Timer(ConfirmSeconds);
        opens = Kit.TextButton("zone/children/add", Palette.Leaf, 520).Named("Add child").OnClick(window.Open);
        return new Node("Add child window").Stretched().With(
            child,
            chain,
            content.With(steps),
            popup,
            window,
            timer,
            new SaveChildPopup(scaler, popup.FindBelow<BaseObstacle>(includeInactive: true)!, timer, child, handler, loading));
    }
}
