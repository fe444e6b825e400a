using Sprindle.LearningPath.Path;
using Sprindle.Toolkit.Geometry;

namespace Sprindle.LearningPath.Hero;

public interface ICharacterSetter
{
    /// <summary>The hero stands on the path.</summary>
    event Action? OnSet;

    void Set(IPathItem item);
}

public interface ICharacterMovement
{
    void Init(IPathItem item);

    void AllowMove();

    /// <summary>A walk that is under way goes on.</summary>
    void DisallowMove();
}

public interface ICharacterMovementNotifier
{
    event Action? OnMoveBegan, OnMoveEnd, OnMoveAllowed, OnMoveDisallowed;

    Direction MovementDirection { get; }
}

public interface ICharacterMovementSound
{
    void SetDefault();

    void SetMoveSound(AudioClip clip);
}
