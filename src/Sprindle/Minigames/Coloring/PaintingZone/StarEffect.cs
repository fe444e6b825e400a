/*
 * Marks the end of a stroke with a burst of stars and a sound, through two components that listen
 * to the same draw-end signal independently. The star component remembers what the palette last
 * announced, takes an emitter from a pool, dresses it and plays it, and a routine hands it back
 * once it has stopped.
 */
using Sprindle.Foundation.Utils.Instances;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Tools;
using Sprindle.Toolkit.Audio.OneShots;

namespace Sprindle.Minigames.Coloring.PaintingZone;

/// <summary>A few stars in the palette's colour where a stroke ends on <paramref name="page"/>, the canvas's node.</summary>
public sealed class StarEffect(Template<ParticleEmitter> starParticle, Node page) : Component
{
    private ObjectPool<ParticleEmitter> _objectPool = null!;
    private Sprite? _texture2D;

    /// <summary>Of the next burst.</summary>
    public Color Color { get; set; } = Color.White;

    public int PoolCapacity { get; init; } = 3;
    public float DelayToRelease { get; init; } = 0.1f;
    public bool IsDisabled { get; init; }

    protected override void Created() => _objectPool = new(() => starParticle.Instantiate(Node), PoolCapacity);

    protected override void Enabled()
    {
        Listen(InputController.OnDrawEnd, PlayParticle);
        Listen(CustomScrollRect.OnPropertyChanged, SetProperty);
    }

    /// <summary>
    /// A null entry turns the colour back to white and clears the sprite.
    /// </summary>
    private void SetProperty(PropertyContainer? entry) => (Color, _texture2D) = (entry?.Color ?? Color.White, entry?.Texture2D);

    private void PlayParticle(Vector2 point)
    {
        if (IsDisabled)
            return;

        // The stroke's point is in the page's space, so it is turned into world space before the
        // emitter is placed there.
        var stars = _objectPool.GetItem();
        (stars.Color, stars.Sprite, stars.Node.Position) = (Color, _texture2D ?? stars.Sprite, page.ToWorld(point));
        stars.Play();
        StartRoutine(Release(stars));
    }

    private IEnumerable<Wait> Release(ParticleEmitter stars)
    {
        // The emitter goes back only after it is seen to have stopped, so a burst still playing is
        // not handed out again.
        while (stars.IsPlaying)
            yield return Wait.Seconds(DelayToRelease);
        _objectPool.ReleaseItem(stars);
    }
}

/// <summary>The twinkle at the end of a stroke.</summary>
public sealed class StarsSound(AudioClip sound) : Component
{
    public bool IsDisabled { get; init; }

    protected override void Enabled() => Listen(InputController.OnDrawEnd, Play);

    private void Play(Vector2 point)
    {
        if (!IsDisabled)
            AudioPooling.Instance?.PlaySoundOneShot(Node, sound);
    }
}
