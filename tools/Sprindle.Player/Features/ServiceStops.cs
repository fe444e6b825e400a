/*
 * Shows the rating dialog as a tour stop and the skill statistics as a workbench. Both set up
 * their data first, a rating condition or a batch of statistics, before the scene or the bars that
 * show it are made.
 */
using Sprindle.Scenes.Scenery;
using Sprindle.Services.RateUs;
using Sprindle.Services.Statistics;

namespace Sprindle.Playing.Features;

internal static class ServiceStops
{
    [TourStop("rate-us")]
    private static void Dialog(Tour tour)
    {
        using var app = Player.BeforeAnyScene(settings: new() { ["store-url"] = "https://store.example/sprindle" });
        app.AddChild();
        RateUsPrefs.AddCondition("true");
        app.Open(SceneType.MainMenu);
        app.Wait(seconds: 1);
        tour.Shot(app, "bubble");
        app.Click("Rate us");
        app.Wait(seconds: 6);
        tour.Shot(app, "dialog");
    }

    [Workbench("skills")]
    private static Node Skills()
    {
        var skills = Enum.GetValues<StatisticSkillType>()[1..];
        // Each skill is repeated six times its enum value, so a skill valued 3 is recorded 18
        // times and the skills get different amounts. The slice above leaves out the enum's first
        // value.
        GameSkillSaver.UpdateStatistic(skills.SelectMany(skill => Enumerable.Repeat(skill, 6 * (int)skill)));
        return Rig.Screen("Skills", Backdrops.Morning(), Kit.Card(1320, 860).With(Kit.Column(24, skills.Select(SkillBar))));
    }

    private static Node SkillBar(StatisticSkillType skill) => new Node($"{skill}").Sized(1160, 104).With(
        Kit.Text($"{skill}", 52, alignment: Anchor.Left).Pinned(Anchor.Left),
        Kit.ProgressBar(620, 32, out var fill).At(60, 0).With(Kit.Picture("emoji/bus", 84).Scaled(-1, 1).As(out var bus)),
        Kit.Text("", 52, alignment: Anchor.Right).Pinned(Anchor.Right).Having(out Label percent),
        new SkillProgressShower(skill, fill, bus, percent));
}
