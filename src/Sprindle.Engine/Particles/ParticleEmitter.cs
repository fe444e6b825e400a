using System.Runtime.InteropServices;

namespace Sprindle.Engine.Particles;

/// <summary>
/// Throws particles from anywhere in its node's rectangle. Lengths are in the node's units (pixels, under a canvas), but a
/// particle once thrown flies on in the world, wherever the node goes. The graphic's colour tints those thrown from then on.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    private const int MostParticles = 600;

    // A stream of their own, so that sparkles do not change what a seeded game deals next.
    private static readonly PerRun<Random> Chance = new(() => Run.Current.Options.Seed is { } seed ? new(seed) : new());

    private readonly List<Particle> _particles = [];
    private readonly List<int> _entered = [];

    // Where each particle could be seen, in the world, at the look last told to the renderer, and that look.
    private List<Rect> _told = [], _telling = [];
    private int _toldLook;
    private float _secondsLeft;
    private float _owed;
    private Vector2 _lastPlace;

    public ParticleShape Shape { get; set; }

    /// <summary>Drawn instead of the shape.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one at random.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>How many are thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are thrown each second while it emits.</summary>
    public float Rate { get; set; }

    /// <summary>For trails: one more is thrown each time the node has travelled this far. Zero for none.</summary>
    public float Spacing { get; init; }

    /// <summary>How long the stream lasts after <see cref="Play"/>; by default until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public bool PlaysWhenEnabled { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Size { get; init; } = 40;

    public Spread Speed { get; init; }

    /// <summary>Degrees counter-clockwise from the node's x axis.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Downward speed gained each second; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle: at 1 it loses about two thirds of its speed in a second.</summary>
    public float Drag { get; init; }

    public Curve SizeOverLife { get; init; } = new((0, 0.3f), (0.12f, 1), (1, 0.6f));

    public Curve AlphaOverLife { get; init; } = new((0.65f, 1), (1, 0));

    /// <summary>Whether the stream is on. Switching it on throws no burst.</summary>
    public bool IsEmitting
    {
        get => _secondsLeft > 0;
        set => (_secondsLeft, _lastPlace) = (value ? Duration : 0, Node.Position);
    }

    /// <summary>Streaming, or with particles still in flight.</summary>
    public bool IsPlaying => _particles.Count > 0 || (IsEmitting && (Rate > 0 || Spacing > 0));

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>A collider that the particles are watched against: each step reports those that came inside it.</summary>
    public Collider? Trigger { get; set; }

    /// <summary>Where, among <see cref="Particles"/>, those are that entered <see cref="Trigger"/> in this step.</summary>
    public IReadOnlyList<int> Entered => _entered;

    /// <summary>
    /// Some particles entered <see cref="Trigger"/>. They can be changed through <see cref="At"/> until the step ends.
    /// </summary>
    public event Action<ParticleEmitter>? TriggerEntered;

    /// <summary>
    /// What the particles strike: each step reports every particle that came inside one of these, naming it, and that
    /// particle is spent.
    /// </summary>
    public IReadOnlyList<Collider> Colliders { get; set; } = [];

    /// <summary>A particle struck one of <see cref="Colliders"/>, given here, in this step.</summary>
    public event Action<ParticleEmitter, Collider>? ColliderHit;

    /// <summary>Throws from where this picture is drawn and not clear, in place of the node's own rectangle.</summary>
    public Image? Area { get; set; }

    /// <summary>A particle in flight, to be read or changed in place.</summary>
    public ref Particle At(int index) => ref CollectionsMarshal.AsSpan(_particles)[index];

    /// <summary>Round the particles, which fly in the world, each as far as it reaches.</summary>
    protected internal override Rect? Bounds
    {
        get
        {
            if (_particles.Count == 0)
                return default(Rect);
            if (!Matrix3x2.Invert(Node.ToWorldMatrix, out var fromWorld))
                return null;

            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var particle in Particles)
            {
                var reach = ReachOf(particle);
                (min, max) = (Vector2.Min(min, reach.Min), Vector2.Max(max, reach.Max));
            }

            return Rect.Between(min, max).Transformed(fromWorld);
        }
    }

    protected internal override bool HasSmoothEdges => true;

    /// <summary>Its particles fly in the world, and are drawn there wherever the node goes.</summary>
    protected internal override bool DrawsInWorld => true;

    /// <summary>
    /// Where each particle was at the last look and where it is now: a burst of stars over a board changes a few small
    /// squares of the window, not the whole square round them all.
    /// </summary>
    protected internal override bool ChangedParts(int since, List<Rect> parts)
    {
        _telling.Clear();
        foreach (ref readonly var particle in Particles)
            _telling.Add(ReachOf(particle));
        var isKnown = since == _toldLook || since == 0;
        if (isKnown && Matrix3x2.Invert(Node.ToWorldMatrix, out var fromWorld))
        {
            if (since != 0)
            {
                foreach (var reach in _told)
                    parts.Add(reach.Transformed(fromWorld));
            }

            foreach (var reach in _telling)
                parts.Add(reach.Transformed(fromWorld));
        }
        else
            isKnown = false;

        (_told, _telling, _toldLook) = (_telling, _told, Appearance);
        return isKnown;
    }

    /// <summary>As far as a particle reaches, at the size it is drawn, turned as it is.</summary>
    private Rect ReachOf(in Particle particle) => Rect.Around(particle.Position,
        2 * ParticleBrush.Reach(particle.Size * SizeOverLife.At(particle.Age / particle.Life), particle.Rotation, Sprite));

    /// <summary>While particles fly it changes every frame.</summary>
    protected internal override int Appearance => _particles.Count == 0 ? 0 : Frame.Count.GetHashCode();

    private float WorldPerUnit => MathF.Abs(Node.WorldScale.Y);

    private static Random Random => Chance.Value;

    public void Play()
    {
        IsEmitting = true;
        Emit(Burst);
    }

    /// <summary>Ends the stream; what is in flight flies on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        // Each takes its own slice of the directions, or a burst would come out lopsided.
        for (var i = 0; i < count; i++)
            Throw(default, float.Lerp(Direction.Min, Direction.Max, (i + Random.NextSingle()) / count));
    }

    protected internal override void Draw(Painter painter)
    {
        if (_particles.Count == 0)
            return;

        painter.EnterWorld(Node);
        var brush = Run.Current.Get<ParticleBrush>();
        foreach (ref readonly var particle in Particles)
        {
            var t = particle.Age / particle.Life;
            var color = particle.Color.WithAlpha(particle.Color.A * AlphaOverLife.At(t) * Alpha);
            brush.Draw(painter, particle with { Size = particle.Size * SizeOverLife.At(t), Color = color }, Shape, Sprite);
        }
    }

    protected override void Enabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void Disabled()
    {
        Stop();
        Clear();
    }

    protected override void LateUpdate()
    {
        var fall = new Vector2(0, Gravity * WorldPerUnit * Frame.Delta);
        var kept = MathF.Exp(-Drag * Frame.Delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = particle.Velocity * kept - fall;
            particle.Position += particle.Velocity * Frame.Delta;
            particle.Rotation += particle.Spin * Frame.Delta;
            particle.Age += Frame.Delta;
        }

        if (Colliders.Count > 0)
            Strike();
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (Trigger is { IsRunning: true } trigger)
            Watch(trigger);
        if (IsEmitting)
            Stream();
    }

    private void Watch(Collider trigger)
    {
        _entered.Clear();
        var particles = CollectionsMarshal.AsSpan(_particles);
        for (var i = 0; i < particles.Length; i++)
        {
            var isIn = trigger.Contains(particles[i].Position);
            if (isIn && !particles[i].IsInTrigger)
                _entered.Add(i);
            particles[i].IsInTrigger = isIn;
        }

        if (_entered.Count > 0)
            TriggerEntered?.Invoke(this);
    }

    private void Strike()
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        for (var i = 0; i < particles.Length; i++)
        {
            foreach (var collider in Colliders)
            {
                if (particles[i].Age >= particles[i].Life || !collider.IsRunning || !collider.Contains(particles[i].Position))
                    continue;

                particles[i].Age = particles[i].Life;
                ColliderHit?.Invoke(this, collider);
                break;
            }
        }
    }

    private void Stream()
    {
        var behind = _lastPlace - Node.Position;
        _owed += Rate * Frame.Delta + (Spacing * WorldPerUnit > 0 ? behind.Length() / (Spacing * WorldPerUnit) : 0);

        // Spread along the way travelled, or a fast hand would leave clumps.
        var count = (int)MathF.Min(_owed, MostParticles);
        for (var i = 0; i < count; i++)
            Throw(behind * i / count, Direction.Draw(Random));
        (_owed, _lastPlace) = (_owed % 1, Node.Position);
        _secondsLeft -= Frame.Delta;
    }

    private void Throw(Vector2 offset, float direction)
    {
        if (_particles.Count >= MostParticles)
            return;

        var position = (Area is { IsRunning: true, Sprite: { } sprite } area
            ? area.Node.ToWorld(SpriteArea.Of(sprite).Point(area.Node.Rect, Random))
            : Node.ToWorld(Node.Rect.At(new(Random.NextSingle(), Random.NextSingle())))) + offset;
        var velocity = Vector2.TransformNormal(Mathf.Heading(direction) * Speed.Draw(Random), Node.ToWorldMatrix);
        _particles.Add(new(
            position, velocity, Size.Draw(Random) * WorldPerUnit, Rotation.Draw(Random), Spin.Draw(Random),
            Random.Pick(Colors) * Color.WithAlpha(1), Life.Draw(Random)));
    }
}
