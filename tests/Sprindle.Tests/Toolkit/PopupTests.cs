/*
 * Checks that popups keep touches out while they are up and give them back however they go:
 * closed, hidden, destroyed or lost with their scene. Tests open popups directly or through
 * InternetPopupHandler, then look at the callbacks told and at whether the pointer can act again.
 * PopupCollection and the pointer are reached through static members, so a popup left behind would
 * show in their state.
 */
using Sprindle.Foundation.Http;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.Widgets;

namespace Sprindle.Tests.Toolkit;

public sealed class PopupTests
{
    [Fact]
    public void A_popup_reopened_while_closing_can_be_closed_again_once()
    {
        using var app = Player.Showing(() => Rig.Screen("Scene", Kit.Popup(Kit.Card(400, 400), out _)));
        var (popup, closings) = (app.Find<PopupScaler>(), 0);
        popup.OnClosed += () => closings++;

        // With 0.1 seconds between steps each call meets a motion still under way. The first Close
        // is undone by the second Open and the last Close repeats one in progress, so OnClosed may
        // come once.
        foreach (var step in new[] { popup.Open, popup.Close, popup.Open, popup.Close, popup.Close })
        {
            step();
            app.Wait(0.1);
        }

        app.Wait(1);
        Assert.Equal(1, closings);
        Assert.Null(Pointer.Current.HitAt(new(100, 100)));
    }

    [Fact]
    public void The_stack_loses_the_popup_that_hides_or_dies_and_touches_come_back()
    {
        BasePopup lower = new(), upper = new();
        using var app = Player.Showing(() => new("Scene") { new Node("Lower") { lower }, new Node("Upper") { upper } });
        List<string> told = [];
        PopupCollection.OnPopupAppeared += () => told.Add("first up");
        PopupCollection.OnAllPopupsClosed += () => told.Add("all closed");

        lower.Show();
        upper.Show();
        // The lower popup leaves the stack from beneath the upper one, which must stay listed and
        // keep the pointer disabled.
        lower.Hide();
        Assert.True(PopupCollection.Instance!.Contains(upper));
        Assert.False(Pointer.Current.IsEnabled);

        // The upper popup is never hidden; it goes with its scene, and that has to empty the stack
        // and enable the pointer.
        app.Show(new("Next scene"));
        Assert.True(Pointer.Current.IsEnabled);
        Assert.Equal(["first up", "all closed"], told);
    }

    [Fact]
    public void A_popup_destroyed_as_it_grows_leaves_nothing_in_the_way()
    {
        var obstacle = new Node("Obstacle").Sized(20).With(Image.HitArea());
        var popup = new BasePopup(obstacle);
        using var app = Player.Showing(
            () => new("Scene") { new Node("Toy") { new Button() }.Sized(2), obstacle, new Node("Popup") { popup } });

        popup.Show();
        // Destroyed before a single frame has passed, the popup cannot finish its opening, yet its
        // obstacle must be out of the way one frame later.
        popup.Node.Destroy();
        app.Step();

        Assert.True(app.CanReach("Toy"));
    }

    /// <summary>
    /// WiFi goes on without a question, and mobile data asks first, where "later" calls neither
    /// callback. Without a network the failure is told, and a retry can still go on.
    /// </summary>
    [Theory]
    [InlineData(InternetConnectionType.WiFi, null, "go")]
    [InlineData(InternetConnectionType.MobileData, "internet/download", "go")]
    [InlineData(InternetConnectionType.MobileData, "internet/later", "")]
    [InlineData(InternetConnectionType.Off, "internet/retry", "failed go")]
    [InlineData(InternetConnectionType.Off, "Close", "failed")]
    public void The_connection_check_asks_the_parent_and_always_has_a_way_out(
        InternetConnectionType network, string? button, string expected)
    {
        using var app = Player.Showing(() => Rig.Screen("Scene"));
        List<string> told = [];
        InternetConnectionTypeIdentifier.Platform = () => network;

        InternetPopupHandler.Instance!.Validate(() => told.Add("go"), () => told.Add("failed"));
        app.Wait(0.5);
        // The network is back before the button is pressed, so that the retry finds a connection
        // and "go" follows "failed".
        InternetConnectionTypeIdentifier.Platform = () => InternetConnectionType.WiFi;
        if (button is not null)
            app.Click(button);
        app.Wait(0.5);

        Assert.Equal(expected, string.Join(' ', told));
        Assert.False(app.Has<BasePopup>());
        Assert.True(Pointer.Current.IsEnabled);
    }
}
