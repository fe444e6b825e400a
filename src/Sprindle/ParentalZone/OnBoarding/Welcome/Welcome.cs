using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Scroll.Snapping;

namespace Sprindle.ParentalZone.OnBoarding.Welcome;

/// <summary>Makes the hero on its node wave when the carousel comes to rest on it.</summary>
public sealed class AnimationInvokerForHero(int id, HorizontalScrollLerp scroll) : Component
{
    protected override void Enabled() =>
        Subscribe(() => scroll.OnScrollEnded += HeroAnimationInvoker, () => scroll.OnScrollEnded -= HeroAnimationInvoker);

    private void HeroAnimationInvoker(int restedOn)
    {
        if (restedOn == id)
            Node.Get<Animator>().SetTrigger("Animation");
    }
}

/// <summary>Plays the mascot's sounds on its node's source, over one another.</summary>
public sealed class TumloAudioPlayer : Component
{
    protected override void Enabled() => Listen<PlaySoundSignal, AudioClip>(clip => Node.Get<AudioSource>().PlayOneShot(clip));
}
