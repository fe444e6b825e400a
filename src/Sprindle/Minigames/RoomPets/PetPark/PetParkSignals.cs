namespace Sprindle.Minigames.RoomPets.PetPark;

/// <summary>What a particle effect of the park stands for; tickling shares the foam's value.</summary>
public enum ParticleType { None = 0, Food = 1, Water = 2, Foam = 3, Thickling = 3, Play = 4 }

/// <summary>The kinds of care, each with its smile.</summary>
public enum HappinessType { None = 0, Food = 1, Thickling = 2, Washing = 3, Play = 4, Learn = 5 }

/// <summary>The shrunk view of a mini-game was tapped: it grows back, and the park goes on.</summary>
public sealed class VerticalScrollItemClickSignal : Signal;

/// <summary>A care is over, and the pet is the happier for it.</summary>
public sealed class ActionHappenedSignal : Signal<HappinessType>;

/// <summary>The ball left the ground.</summary>
public sealed class BallPositionChangedSignal : Signal;

/// <summary>The ball has come to the ground at this world x: the pet goes to play with it.</summary>
public sealed class PetPlayBeginSignal : Signal<float>;

/// <summary>The pet's picture, for the effects that come from its shape.</summary>
public sealed class PetSpriteSendSignal : Signal<Image>;

public sealed class PetTicklingBeginSignal : Signal;

public sealed class PetTicklingExitSignal : Signal;

public sealed class PetTicklingEndSignal : Signal;

public sealed class PetWashingBeginSignal : Signal;

public sealed class PetWashingEndSignal : Signal;

/// <summary>The pet has reached the ball.</summary>
public sealed class PlayingBeginningSignal : Signal;

public sealed class UnhappyToHappySignal : Signal;

/// <summary>Stops a walk and cheers the pet up. Nothing in the park sends it yet.</summary>
public sealed class UnhappyToSwitcherAnimationSignal : Signal;

/// <summary>A walk starts (true) or ends (false).</summary>
public sealed class WalkingSoundSignal : Signal<bool>;

/// <summary>A class-wide event of the park: its handlers live for the run, and each component removes its own.</summary>
public sealed class ParkEvent
{
    private readonly PerRun<Action?> _handlers = new();

    public void Add(Action handler) => _handlers.Value += handler;

    public void Remove(Action handler) => _handlers.Value -= handler;

    public void Raise() => _handlers.Value?.Invoke();
}

/// <inheritdoc cref="ParkEvent"/>
public sealed class ParkEvent<T>
{
    private readonly PerRun<Action<T>?> _handlers = new();

    public void Add(Action<T> handler) => _handlers.Value += handler;

    public void Remove(Action<T> handler) => _handlers.Value -= handler;

    public void Raise(T value) => _handlers.Value?.Invoke(value);
}

/// <summary>Listens to the park's class-wide events while the component is enabled.</summary>
public abstract class ParkComponent : Component
{
    protected void On(ParkEvent raised, Action handler) => Subscribe(() => raised.Add(handler), () => raised.Remove(handler));

    protected void On<T>(ParkEvent<T> raised, Action<T> handler) => Subscribe(() => raised.Add(handler), () => raised.Remove(handler));

    /// <summary>Hears the end of each of the four cares: eating, playing, washing and tickling.</summary>
    protected void OnEveryCareEnd(Action handler)
    {
        On(AnimationTriggerSender.OnEndEating, handler);
        On(AnimationTriggerSender.OnEndPlaying, handler);
        Listen<PetWashingEndSignal>(handler);
        Listen<PetTicklingEndSignal>(handler);
    }
}
