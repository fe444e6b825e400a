/*
 * Builds the glow tracing scene and holds the light and brush of each paint. One line
 * configuration is shared by the brush buttons and the painting room, which is how a chosen brush
 * reaches the page. The room has to be built before the shapes, which need its canvas, and the
 * shine is hung on that canvas before its displayer is made. GlowShape takes its dots' colours
 * from the same table as the buttons.
 */
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Glow;
using Sprindle.Minigames.Coloring.PaintingZone;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Scenery;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Minigames.Coloring.Canvas.ColorType;
using static Sprindle.Services.Statistics.StatisticSkillType;
using ColorType = Sprindle.Minigames.Coloring.Canvas.ColorType;
using ColortypeContainer = Sprindle.Minigames.Coloring.Tools.ColortypeContainer;

namespace Sprindle.Scenes.Minigames.Coloring.PaintingZone;

/// <summary>Glow tracing: a dark page under the stars, and a column of neon and glitter brushes.</summary>
public static class GlowScreen
{
    public static readonly Color Night = Color.Hex(0x171034);

    /// <summary>
    /// The order here is the order of the buttons in the column. A colour used by a GlowShape must
    /// have an entry, because looking up a missing one throws.
    /// </summary>
    private static readonly OrderedDictionary<ColorType, (Color Light, Brush Brush)> Brushes = new()
    {
        [Red] = (Color.Hex(0xFF3B52), Brush.Glow),
        [Orange] = (Color.Hex(0xFF9126), Brush.Glow),
        [Yellow] = (Color.Hex(0xFFDD33), Brush.Glitter),
        [Green] = (Color.Hex(0x3DF06E), Brush.Glow),
        [Blue] = (Color.Hex(0x33B1FF), Brush.Glow),
        [Purple] = (Color.Hex(0xB870FF), Brush.Glitter),
        [Pink] = (Color.Hex(0xFF66C4), Brush.Glow),
    };

    /// <summary>A paint's colour, bright enough for the dark.</summary>
    public static Color Neon(ColorType color) => Brushes[color].Light;

    [Scene(SceneType.GlowColoring)]
    [Plays(GameType.GlowTracing, SceneType.GlowColoring, 2, 5, [FineMotorSkills, Creativity], Drawing, Writing)]
    private static Node Build()
    {
        var paints = Paints.Container(out var container);
        var line = new LineConfig(PaintingType.GlowPainting, container);
        var (storage, group, sensor) = (new GlowColoringStorage(), new ToggleGroup(), new CircleCollider(48));
        // Collected into a list at once because the nodes are read three times below; a lazy query
        // would make new buttons on each reading.
        List<Node> brushes = [.. Brushes.Keys.Select(color => BrushButton(color, new Toggle(group), line))];
        var room = PaintingRoom.Build(line, Night, out var canvas);
        // A whole canvas height below the middle, so it is out of view.
        var parking = new Node("Parking").At(0, -Canvas.Height);
        // Both lists follow the order of the buttons, so the same index means the same brush in
        // each.
        var shapes = new DotsTemplateInstantiater(
            storage, canvas, new([.. brushes.Select(brush => brush.Get<ColortypeContainer>())]), sensor, parking,
            new([.. brushes.Select(brush => brush.Get<ParticleBrushTool>())]));
        shapes.OnTaskPlayed += Signals.Get<TaskPlayEndSignal>().Dispatch;
        // A child of the canvas, so it shares the page's coordinates.
        canvas.Node.Add(Shine().As(out var shine));

        // Music returns null when background sounds are off, so the button is then left out. The
        // frame's own tune is set to null, and the colouring tune comes with that button.
        return new GameFrame { Backdrop = Backdrops.Game(LocationType.Cosmos), Tune = null, SpeaksTask = false }.Screen(
            paints,
            room,
            Easel.Music()?.Pinned(Anchor.TopLeft, 248, -100),
            Kit.Column(20, brushes).Named("Brushes").At(594, 8).With(group),
            parking,
            new Node("Sensor") { sensor, new DotsRemover(), new FingerPositionMover() }
                .With(new AudioSource { Volume = 0.5f }, new PopsDots()),
            new ShineDrawingDisplayer(shine),
            shapes,
            storage);
    }

    /// <summary>
    /// The toggle must belong to the group placed on the column, so that the brushes form one
    /// choice. Glow brushes show a disc and glitter brushes a star.
    /// </summary>
    private static Node BrushButton(ColorType color, Toggle toggle, LineConfig line)
    {
        var (light, brush) = Brushes[color];
        return Kit.Card(Kit.Touch, Kit.Touch, Palette.Ink, Box.Round).Named(Paints.NameOf(color))
            .With(toggle, new ColortypeContainer(color), new ParticleBrushTool(light, brush, line))
            .Pressable(SoundType.Tap,
                new Node("Halo") { new Image("colouring/shine") { Color = light } }.Sized(170),
                brush == Brush.Glow ? Kit.Disc(68, light) : Kit.Icon(Glyph.Star, 92, light),
                Kit.Disc(24, Color.White.WithAlpha(0.85f)),
                ChosenRing.Build(toggle, Color.White, Box.Round));
    }

    /// <summary>
    /// Starts inactive. Its sparks play on being enabled, so activating the node is enough to start
    /// them.
    /// </summary>
    private static Node Shine() => new Node("Shine").Sized(360).Inactive().Ordered(1).With(
        new Image("colouring/shine"),
        new Node("Sparks").With(new ParticleEmitter
        {
            Shape = ParticleShape.Sparkle,
            Rate = 40,
            Life = (0.3f, 0.7f),
            Size = (50, 110),
            Speed = (200, 520),
            Spin = (-180, 180),
            PlaysWhenEnabled = true,
        }));

    /// <summary>
    /// Must sit on the same node as the sensor's collider and an AudioSource, since it fetches the
    /// source from its own node. It does not look at what was touched, so each contact pops.
    /// </summary>
    private sealed class PopsDots : Component, IContactTarget
    {
        public void OnContactEnter(Collider other) => Node.Get<AudioSource>().Play(Clips.Get("sounds/pop"));
    }
}
