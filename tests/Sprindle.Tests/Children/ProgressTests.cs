/*
 * Follows a child along the learning path and checks that stored progress and the running session
 * agree. Family supplies the app, the children and the shared Progress and Session objects, which
 * act on the child now playing. Saved reads the stored position and Shown the session's, and tests
 * compare the two after moving on, switching child, reopening the app or going back. A null level
 * index in Saved means that no level of that location has been passed yet.
 */
using Sprindle.Children.Levels;
using Sprindle.Children.Progress;
using Sprindle.Foundation.Utils.Properties;
using static Sprindle.Children.Locations.LocationType;
using static Sprindle.Children.Profiles.ChildLevelType;
using static Sprindle.Tests.Children.Family;

namespace Sprindle.Tests.Children;

public class ProgressTests
{
    private static (LocationType, int?) Saved => (Progress.CurrentLocation, Progress.CurrentLevelIndex);

    private static (LocationType, int?) Shown => (Session.CurrentLocation, Session.CurrentLevelIndex);

    [Fact]
    public void Levels_are_passed_up_to_the_last_and_the_session_follows()
    {
        using var app = Start();
        app.AddChild();
        var surplus = 0;
        LearningPathIncrementNotifierFactory.GetInstance().OnAllLevelsPassed += () => surplus++;
        // The level being played counts. Twelve locations of three levels make 36, so a new child
        // stands at 1/36 and, after the three levels of Underwater, at 4/36.
        Assert.Equal(1 / 36f, LearningPathPercentProgress.Calculate());

        // Three increments take the index from null through 0 and 1 to 2, the last level, without
        // raising the event.
        PassLocation();
        Assert.Equal(((Underwater, 2), (Underwater, 2), 0), (Saved, Shown, surplus));
        // One increment too many leaves the position at level 2 and raises OnAllLevelsPassed
        // instead.
        Progress.IncrementLevel();
        Assert.Equal(((Underwater, 2), 1), (Saved, surplus));

        Progress.IncrementLocation();
        Assert.Equal(((Beach, null), (Beach, 0)), (Saved, Shown));
        Assert.Equal(4 / 36f, LearningPathPercentProgress.Calculate());
        Assert.Equal([true, false, false], new[] { Underwater, Beach, Jungle }.Select(LocationExtension.IsLocationPassed));
    }

    [Theory]
    [InlineData(Toddler, new[] { Toddler, PreK1, PreK2, Kindergarten, Grade })]
    [InlineData(PreK2, new[] { PreK2, Kindergarten, Grade, PreK1, Toddler })]
    public void A_child_is_promoted_through_all_five_levels_and_then_the_path_wraps(ChildLevelType first, ChildLevelType[] order)
    {
        using var app = Start();
        app.AddChild(first);
        var played = new List<ChildLevelType>();

        for (var location = 0; location < 5 * 12; location++)
        {
            played.Add(ChildInfoExtension.GetCurrentLevel());
            // The cast relies on LocationType numbering the twelve locations from 0 in path order.
            Assert.Equal((LocationType)(location % 12), Session.CurrentLocation);
            PassLocation();
            // The location is moved on here only when the check returns false. When it returns
            // true, the next round still expects the following location, 0 after 11, so the check
            // itself must have promoted the child and restarted the path.
            if (!new ChildLevelLocationChecker().CheckChildLevel())
                Progress.IncrementLocation();
            // Seven shares no factor with twelve, so reopening falls on different locations. Round
            // 35, for one, is the last location of the third level, just after a promotion.
            if (location % 7 == 0)
                app.Reopen();
        }

        Assert.Equal(order.SelectMany(level => Enumerable.Repeat(level, 12)), played);
        Assert.Equal((order[^1], (Underwater, null)), (ChildInfoExtension.GetCurrentLevel(), Saved));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_changed_by_a_parent_moves_that_childs_session(bool whileAnotherChildPlays)
    {
        using var app = Start();
        var leo = app.AddChild(name: "Leo");
        var mia = app.AddChild(PreK1);
        Progress.IncrementLocation();
        Progress.IncrementLevel();
        // The property is bound to Mia, so it writes her level whoever is playing.
        var level = new ChildDataProperty(mia, ChildrenRepositoryFactory.GetInstance()).ChildLevel;

        Change(to: Grade);
        // Progress is kept per level: Grade starts at the beginning, and returning to PreK1 brings
        // back the Beach position reached above.
        Assert.Equal((Underwater, null), Shown);
        Change(to: PreK1);
        Assert.Equal((Beach, 0), Shown);

        // Sets who plays during the change, then switches to Mia, because Shown reads the session
        // of the current child.
        void Change(ChildLevelType to)
        {
            app.SwitchTo(whileAnotherChildPlays ? leo : mia);
            level.Value = to;
            app.SwitchTo(mia);
        }
    }

    [Fact]
    public void The_session_says_whether_the_location_it_left_had_been_seen_and_leaves_progress_alone()
    {
        using var app = Start();
        app.AddChild();
        Progress.IncrementLocation();
        app.Reopen();

        // The flag concerns the location being left. Beach has been reached, so leaving it gives
        // true; Jungle has not, so leaving it gives false. ToList runs the assignments once,
        // before the comparison and before Saved is read.
        Assert.Equal([true, false, true], new[] { Jungle, Beach, Jungle }.Select(location =>
        {
            Session.CurrentLocation = location;
            return Session.IsCurrentLocationOpenedBefore;
        }).ToList());
        Assert.Equal((Beach, null), Saved);
    }

    [Fact]
    public void Going_back_opens_the_earlier_location_at_its_last_level_and_stops_at_the_first()
    {
        using var app = Start();
        app.AddChild();
        Progress.IncrementLocation();
        var loader = new RecordingLoader();
        var transition = new LocationTransition(LocationChainFactory.GetInstance(), Session, loader);

        transition.GoToCurrentLocation();
        transition.GoToPreviousLocation();
        transition.GoToPreviousLocation();

        // The second step back finds nothing before Underwater and must not call the loader again,
        // hence two loads from three calls.
        Assert.Equal([Beach, Underwater], loader.Loaded);
        Assert.Equal(((Beach, null), (Underwater, 2)), (Saved, Shown));
    }

    /// <summary>
    /// Passes the levels but stays in the location; moving on is left to the caller.
    /// </summary>
    private static void PassLocation()
    {
        for (var level = 0; level < LevelsPerLocation; level++)
            Progress.IncrementLevel();
    }

    /// <summary>
    /// Notes the requested locations instead of opening scenes, so the order and number of loads
    /// can be checked.
    /// </summary>
    private sealed class RecordingLoader : ILocationLoader
    {
        public List<LocationType> Loaded { get; } = [];

        public void Load(LocationType location) => Loaded.Add(location);
    }
}
