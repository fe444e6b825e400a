/*
 * Photographs the main menu after a start on unreadable balances: a child with 40 candies is
 * stored, the app quits, and cut-off JSON replaces the text of each file in its Currency folder.
 */
using Sprindle.Children.Balance;
using Sprindle.Playing.Features;

namespace Sprindle.Playing.Faults;

internal static class LostRecordsStop
{
    /// <summary>The menu after a start that found the candies damaged in both their copies.</summary>
    [TourStop("records-lost")]
    private static void Lost(Tour tour)
    {
        using var app = Player.Bare();
        app.AddChild();
        CurrencyBalanceTraderFactory.GetInstance().TopUp(40);
        app.AllowError("is unreadable");
        app.AllowError("both lost");
        app.Quit();
        // The files are spoiled only while the app is down, between Quit and the next start.
        foreach (var file in Directory.GetFiles(Path.Combine(app.DataFolder, "Currency")))
            File.WriteAllText(file, "{\"Data\": {");

        app.StartApp();
        app.WaitForScene(SceneType.MainMenu);
        app.Wait(1.5);
        tour.Shot(app);
    }
}
