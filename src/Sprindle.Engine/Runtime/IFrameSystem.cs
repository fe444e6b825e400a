namespace Sprindle.Engine.Runtime;

/// <summary>The places in a frame where a <see cref="IFrameSystem"/> can run, in order.</summary>
public enum FramePhase
{
    Audio, Input, Continuations, Update, Routines, Tweens, Animators, Physics, LateUpdate, Layout, EndOfFrame,
}

/// <summary>A service that has work in every frame. <see cref="Run.Get{T}"/> enrols it when it is first asked for.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Tick();
}
