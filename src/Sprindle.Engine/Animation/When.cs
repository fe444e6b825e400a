namespace Sprindle.Engine.Animation;

/// <summary>A condition on an <see cref="Animator"/>'s transition.</summary>
public readonly record struct When(string? Parameter, int Value, bool IsTrigger = false)
{
    /// <summary>The clip has played to its end, or a looping one has just come round.</summary>
    public static When Finished => default;

    public static When True(string parameter) => new(parameter, 1);

    public static When False(string parameter) => new(parameter, 0);

    public static When Equal(string parameter, int value) => new(parameter, value);

    /// <summary>The trigger is set; taking the transition clears it.</summary>
    public static When Triggered(string parameter) => new(parameter, 1, IsTrigger: true);
}
