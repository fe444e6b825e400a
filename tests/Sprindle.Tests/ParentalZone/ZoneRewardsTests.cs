/*
 * Checks what the zone shows of a child's rewards and skills, on the rewards tab and on a level
 * page of the profile. The tests write to the reward repository or GameSkillSaver first and open
 * the zone afterwards, then read the result from the nodes on screen. Achievements picks real
 * catalogue entries to win, and Shown gives the displayed names in the order of the nodes, so
 * order is tested too.
 */
using Sprindle.Children.Rewards;
using Sprindle.ParentalZone.Zone.Rewards;
using Sprindle.Scenes.Children;
using Sprindle.Services.Statistics;

namespace Sprindle.Tests.ParentalZone;

public sealed class ZoneRewardsTests
{
    [Fact]
    public void The_rewards_tab_lists_won_achievements_newest_first_skips_an_unknown_one_and_is_never_doubled()
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild(ChildLevelType.PreK1);
        var achievements = Achievements(ChildLevelType.PreK1);
        var won = ChildrenRewardRepositoryFactory.GetInstance();
        won.Add(achievements[0].ID);
        // An ID that the catalogue lacks, placed between two real ones: the list must pass over
        // it, still show the achievement won after it, and leave a line in the log.
        won.Add("gone-from-the-catalogue");
        won.Add(achievements[1].ID);
        app.Open(SceneType.ParentalZone);
        app.Wait(1);

        // The tab is left and opened a second time, since rows added again on each visit would
        // show up only then.
        for (var visit = 0; visit < 2; visit++)
        {
            app.Click("Rewards tab");
            app.Wait(1);
            Assert.Equal([achievements[1].Name, achievements[0].Name], Shown(app, "Achievements"));
            Assert.Equal(5, app.FindAll<CertificateRewardViewItem>().Count);
            Assert.False(app.Has("Rewards/Share"));
            Assert.Equal(210, app.Find("Rewards").FindNode("Achievements")!.Size.Y, 0.5);
            app.Click("Children tab");
            app.Wait(0.6);
        }

        Assert.Contains(app.Log, entry => entry.Message.Contains("gone-from-the-catalogue", StringComparison.Ordinal));
    }

    [Fact]
    public void The_rewards_tab_shows_each_skill_of_the_computer_whichever_child_plays()
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild(ChildLevelType.PreK1, name: "Mia");
        app.AddChild(ChildLevelType.Grade, name: "Leo");
        GameSkillSaver.UpdateStatistic(Enumerable.Repeat(StatisticSkillType.Counting, 14));
        GameSkillSaver.UpdateStatistic(Enumerable.Repeat(StatisticSkillType.Reading, 61));
        // Two of 36 is 5.6 percent but is shown as 5%, so the text is cut down and not rounded,
        // while the fill keeps the exact fraction. In the same way 14 for Counting is half, and
        // one of 25 for Patterning is 4%.
        GameSkillSaver.UpdateStatistic(StatisticSkillType.Writing, StatisticSkillType.Writing, StatisticSkillType.Patterning);
        (StatisticSkillType Skill, string Shown, float Fill)[] expected =
        [
            (StatisticSkillType.Reading, "100%", 1), (StatisticSkillType.Counting, "50%", 0.5f),
            (StatisticSkillType.Writing, "5%", 2 / 36f), (StatisticSkillType.Drawing, "0%", 0),
            (StatisticSkillType.Patterning, "4%", 1 / 25f), (StatisticSkillType.Listening, "0%", 0),
        ];

        foreach (var child in ChildrenRepositoryFactory.GetInstance().GetChildren())
        {
            // The table of expected values stays the same for both children, because the counts
            // belong to the computer and not to whoever plays.
            app.SwitchTo(child);
            app.Open(SceneType.ParentalZone);
            app.Click("Rewards tab");
            app.Wait(1);
            var bars = app.Find("Rewards/Skills");
            Assert.Equal(expected.Select(row => $"{row.Skill} skill"), bars.Children.Select(bar => bar.Name));
            foreach (var (skill, shown, fill) in expected)
            {
                var bar = bars.FindNode($"{skill} skill")!;
                Assert.Equal(shown, bar.FindNode("Percent")!.Get<Label>().Text);
                Assert.Equal(fill, bar.FindNode("Fill")!.Get<Image>().FillAmount, 3);
                var (progress, bus) = (bar.FindNode("Progress")!, bar.FindNode("Progress")!.Children.Last());
                // Places are measured from the middle of the track, which therefore runs from
                // -width / 2 to width / 2. Back and nose are the left and right edges of the bus,
                // the last child of the track.
                var (width, back, nose) = (progress.Size.X, bus.LocalPosition.X - bus.Size.X / 2, bus.LocalPosition.X + bus.Size.X / 2);
                Assert.InRange(back, -width / 2 - 0.5f, nose);
                Assert.InRange(nose, back, width / 2 + 0.5f);
                // The nose stands where the fill ends, except near the start, where the bus would
                // stick out on the left. With a track of 200 and a bus of 40, half full puts the
                // nose at 0; empty would put it at -100, but it stops at -60, with the back at
                // -100.
                Assert.Equal(Math.Max((fill - 0.5f) * width, bus.Size.X - width / 2), nose, 1);
            }
        }
    }

    [Fact]
    public void A_level_page_of_the_profile_shows_that_levels_won_achievements_of_the_open_child()
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild(ChildLevelType.PreK2, name: "Mia");
        var leo = app.AddChild(ChildLevelType.PreK2, name: "Leo");
        var (first, other) = (Achievements(ChildLevelType.PreK2)[2], Achievements(ChildLevelType.Toddler)[0]);
        // Both are won before Mia becomes the current child, and Leo's profile is opened while she
        // plays. The one picture expected must thus come from the open child, and Toddler's reward
        // has to stay off the PreK2 page.
        ChildrenRewardRepositoryFactory.GetInstance().Add(first.ID);
        ChildrenRewardRepositoryFactory.GetInstance().Add(other.ID);
        app.SwitchTo(ChildrenRepositoryFactory.GetInstance().GetChildren()[0]);
        app.Open(SceneType.ParentalZone);
        app.Wait(1);

        app.Click(app.Find<Sprindle.ParentalZone.Zone.Children.ShowChildViewItem>(row =>
            row.Node.FindNode("Name")!.Get<Label>().Text == "Leo").Node);
        app.Wait(1);

        var pictures = app.Find("PreK2 page").FindAllBelow<RewardViewItem>().ToList();
        Assert.Single(pictures);
        _ = leo;
    }

    /// <summary>
    /// Keeps the catalogue's order and drops rewards of other types, so an index picks the same
    /// achievement each time.
    /// </summary>
    private static List<IReward> Achievements(ChildLevelType level) => [.. RewardCatalogue.ByLevel
        .GetLocationRewardDataByChildLevel(level).GetAllRewards()
        .Where(reward => reward.RewardType == RewardType.Achievement).Select(reward => reward.ToReward())];

    private static List<string> Shown(Player app, string list) =>
        [.. app.Find(list).FindAllBelow<RewardViewItem>().Select(item => item.Node.FindNode("Name")!.Get<Label>().Text)];
}
