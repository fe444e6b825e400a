using Sprindle.LearningPath.Hero;

namespace Sprindle.LearningPath.Path;

/// <summary>Sends the hero to the last open level as soon as it is placed, and whenever the child leaves it idle.</summary>
public sealed class LocationPathAutoSelector(ITimer timer, ICharacterSetter characterLoader, ICharacterMovementNotifier movement)
    : Component
{
    private IPathInfo? _pathInfo;

    public void Init(IPathInfo pathInfo) => _pathInfo = pathInfo;

    protected override void Enabled()
    {
        Subscribe(() => characterLoader.OnSet += SelectLastLevel, () => characterLoader.OnSet -= SelectLastLevel);
        Subscribe(() => timer.OnElapsed += SelectLastLevel, () => timer.OnElapsed -= SelectLastLevel);
        Subscribe(() => movement.OnMoveBegan += timer.Stop, () => movement.OnMoveBegan -= timer.Stop);
        Subscribe(() => movement.OnMoveDisallowed += timer.Stop, () => movement.OnMoveDisallowed -= timer.Stop);
        Subscribe(() => movement.OnMoveAllowed += timer.Launch, () => movement.OnMoveAllowed -= timer.Launch);
    }

    private void SelectLastLevel() => _pathInfo?.GetLastActivePathPoint().Select();
}
