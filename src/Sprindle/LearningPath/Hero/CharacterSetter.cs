using Sprindle.Assets.Locations;
using Sprindle.LearningPath.Path;

namespace Sprindle.LearningPath.Hero;

/// <summary>Stands the child's hero, dressed for the location, on a stop.</summary>
public sealed class CharacterSetter(
    Node parent, ICharacterMovementNotifier notifier, ICharacterMovement movement, ICharacterMovementSound sound)
    : Component, ICharacterSetter
{
    public event Action? OnSet;

    /// <summary>Where the hero's feet are, from the middle of its stop, so that the stop shows below them.</summary>
    public Vector2 Stand { get; init; }

    public void Set(IPathItem item) => SetAsync(item).Forget();

    protected override void Destroyed() => LocationCharacterLoader.ReleaseHero();

    private async Task SetAsync(IPathItem item)
    {
        parent.Position = item.Position;
        var template = await LocationCharacterLoader.LoadHeroAsync(LocationExtension.GetCurrentSessionLocation());
        if (IsDestroyed)
            return;

        var hero = template.InstantiateNode(parent);
        hero.LocalPosition += Stand;
        movement.Init(item);
        hero.Get<CharacterInitializer>().Init(notifier, sound);
        OnSet?.Invoke();
    }
}

/// <summary>On a hero's template: connects a copy to the path it was put on.</summary>
public sealed class CharacterInitializer(CharacterAnimation animation, CharacterMovementSoundTrigger soundTrigger) : Component
{
    public void Init(ICharacterMovementNotifier notifier, ICharacterMovementSound sound)
    {
        animation.Init(notifier);
        soundTrigger.Init(sound);
    }
}
