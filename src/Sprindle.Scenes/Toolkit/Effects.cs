using Sprindle.Toolkit.Ambience;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Scenes.Toolkit;

/// <summary>Sparkle and celebration, in canvas pixels. An emitter's node has it on its root; call <c>Play</c>.</summary>
public static class Effects
{
    private static readonly Color[] Starry = [Palette.Sun, Palette.Sun, Palette.Orange, Palette.Pink, Palette.Sky, Palette.Leaf];
    private static readonly Color[] Glittery = [Color.White, Color.White, Palette.Sun, Color.Hex(0xFFE38F)];

    /// <summary>Answers every <see cref="ParticleShowSignal"/> with a ring, flying stars and a chime.</summary>
    public static Node SuccessBurst() => new("Success burst")
    {
        new LoopScaler(new(() => new Node("Success ring").Sized(150).With(new Box(Palette.Sun, Box.Round) { Outline = 6 })))
        {
            EndScale = new(3),
        },
        Stars().Named("Success stars").Having<ParticleEmitter>(out var stars),
        new StarParticlesPlayer(stars),
        new AudioSource { Volume = 0.7f }.As(out var source),
        new ParticleSoundPlayer(source, Clips.Get("sounds/sparkle")),
    };

    /// <summary>Glitter where the finger comes down and along its way.</summary>
    public static Node TouchSparkle() => new("Touch sparkle")
    {
        new Node("Touch trail").Sized(36).With(new ParticleEmitter
        {
            Shape = ParticleShape.Sparkle,
            Colors = Glittery,
            Spacing = 34,
            Life = (0.3f, 0.6f),
            Size = (18, 40),
            Speed = (20, 80),
            Gravity = 220,
            Spin = (-120, 120),
        }.As(out var trail)),
        new Node("Touch burst").With(new ParticleEmitter
        {
            Shape = ParticleShape.Sparkle,
            Colors = Glittery,
            Burst = 9,
            Life = (0.3f, 0.45f),
            Size = (24, 44),
            Speed = (380, 620),
            Drag = 6,
            Spin = (-180, 180),
        }.As(out var tap)),
        new ScreenParticles(trail, tap),
    };

    /// <summary>A burst of stars that reaches about 300 pixels out. Scale the node for a larger one.</summary>
    public static Node Stars(int count = 22) => new("Stars")
    {
        new ParticleEmitter
        {
            Shape = ParticleShape.Star,
            Colors = Starry,
            Burst = count,
            Life = (0.6f, 0.95f),
            Size = (38, 78),
            Speed = (750, 1600),
            Drag = 4.5f,
            Gravity = 520,
            Rotation = (0, 72),
            Spin = (-240, 240),
        },
    };

    /// <summary>A slowly turning sunburst, to set a prize on.</summary>
    public static Node Rays(float size, Color color) =>
        new Node("Rays").Sized(size).With(new Image("kit/rays") { Color = color }, new Spin(-60, 6) { Pauses = true });

    /// <summary>Confetti that falls over the whole screen, from just above it.</summary>
    public static Node Confetti(float seconds = 2) => new Node("Confetti").Sized(Canvas.Width, 40).Pinned(Anchor.Top, 0, 50).With(
        new ParticleEmitter
        {
            Shape = ParticleShape.Confetti,
            Colors = [.. Palette.Tiles, Palette.Sun],
            Rate = 60,
            Duration = seconds,
            Life = (2.4f, 3.2f),
            Size = (26, 42),
            Speed = (200, 650),
            Direction = (240, 300),
            Drag = 1,
            Gravity = 380,
            Rotation = (0, 360),
            Spin = (-320, 320),
            SizeOverLife = new(1),
        });
}
