/*
 * Checks that tables keyed by child level look up the child's level and place on the path each
 * time they are asked, so an object built beforehand changes its answer as the child moves on.
 */
using Sprindle.Assets.Downloads;
using Sprindle.Children.Levels;
using static Sprindle.Children.Profiles.ChildLevelType;
using static Sprindle.Tests.Children.Family;

namespace Sprindle.Tests.Children;

public class ContentByLevelTests
{
    [Fact]
    public void A_table_answers_for_the_level_that_the_child_has_when_it_is_asked()
    {
        using var app = Start();
        app.AddChild(Toddler);
        var game = new ChildLevelGameConfig(new() { [Toddler] = new Game("easy"), [Grade] = new Game("hard") });
        var thing = new ChildLevelEnvironmentObjectDataConfig([new(Toddler, "simple story")]);
        Assert.Equal(("easy", "simple story"), (game.ID, thing.GetAsset()?.Id));

        ChildLevelSetterFactory.GetLevelSetter().Set(Grade);

        // The same two objects are asked again: the game now answers for Grade, and the story,
        // which has no row for Grade, gives null.
        Assert.Equal(("hard", null), (game.ID, thing.GetAsset()?.Id));
    }

    [Fact]
    public void The_next_levels_content_is_named_only_in_the_last_location()
    {
        using var app = Start();
        app.AddChild(Toddler);
        var (own, next) = (new LabelDownloadData("own"), new LabelDownloadData("next"));
        var getter = new ChildLevelDownloadDataGetter(new() { [Toddler] = own, [PreK1] = next });
        // At the start of the path the getter still names the child's own level; a false result
        // becomes null and fails the check.
        Assert.Same(own, getter.TryGetNextData(out var data) ? data : null);

        app.AdvanceTo(LocationType.Christmas, passed: 0);

        Assert.Same(next, getter.TryGetNextData(out data) ? data : null);
    }
}
