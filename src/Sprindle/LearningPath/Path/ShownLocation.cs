using Sprindle.Children.Progress;

namespace Sprindle.LearningPath.Path;

/// <summary>Brings the session to a location whose scene was opened directly, as by a link. It must wake first.</summary>
public sealed class ShownLocation(LocationType location) : Component
{
    protected override void Created()
    {
        // The first use of a child's progress moves the session, so it must not come after this.
        var progress = LearningPathProgressFactory.GetInstance();
        var reached = progress.CurrentLocation;
        var session = LearningPathSessionFactory.GetInstance();
        if (session.CurrentLocation != location)
            (session.CurrentLocation, session.CurrentLevelIndex) =
                (location, location == reached ? progress.CurrentLevelIndex : 0);
    }
}
