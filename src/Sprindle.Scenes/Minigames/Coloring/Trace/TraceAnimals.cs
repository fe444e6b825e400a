/*
 * Supplies the animals for a symbol's page, one per table row. All pairs each row's pattern
 * sprite, fetched at once, with a lambda that calls Build later. Build assembles the badge, its
 * animation and the components that drag and trace.
 */
using Sprindle.Minigames.Coloring.Trace;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Scenes.Minigames.Coloring.Trace;

/// <summary>The animals that a child drags along a stroke, each with a paint of its own.</summary>
public static class TraceAnimals
{
    private const float Size = 152;

    /// <summary>
    /// Animal names a picture under emoji/ and also the node, Pattern a sprite under trace/, and
    /// Color tints only the badge's ring.
    /// </summary>
    private static readonly (string Animal, string Pattern, Color Color)[] Table =
    [
        ("lady-beetle", "spots", Palette.Coral),
        ("honeybee", "stripes", Palette.Orange),
        ("frog", "daisies", Palette.Leaf),
        ("spouting-whale", "waves", Palette.Sky),
        ("pig-face", "hearts", Palette.Pink),
        ("unicorn", "stars", Palette.Grape),
    ];

    /// <remarks>By a loop: a query over the table's tuples was compiled as the first page of a run opened.</remarks>
    public static TraceDrawerData[] All()
    {
        var all = new TraceDrawerData[Table.Length];
        for (var i = 0; i < Table.Length; i++)
        {
            // Locals of the loop's body, so each lambda keeps its own row. Capturing i instead
            // would read past the table's end, as the lambdas run after the loop.
            var (animal, pattern, color) = Table[i];
            all[i] = new(new(() => Build(animal, color)), Sprites.Get($"trace/{pattern}"));
        }

        return all;
    }

    private static Node Build(string animal, Color color)
    {
        var figure = Kit.Picture($"emoji/{animal}", Size * 0.72f);
        var badge = new Node("Badge").Sized(Size).With(
            new Box(Palette.Ink.WithAlpha(0.2f), Box.Round) { Offset = new(0, -10) },
            new Box(Color.White, Box.Round),
            new Box(Palette.LipOf(color), Box.Round) { Outline = 9 },
            figure);
        // The tap trigger leads from idle to hop, and hop returns without a trigger. The names in
        // the transitions must match those of the states.
        var animator = new Animator()
            .State("idle", new Motion(1.6f, loops: true).Turn(figure, -7, 7, -7).Scale(badge, 1, 1.06f, 1))
            .State("hop", new Motion(0.45f).MoveY(figure, 0, 20, 0).Scale(figure, 1, 1.25f, 1), CharacterAnimation.Tap)
            .Transition("idle", "hop", When.Triggered(CharacterAnimation.Tap))
            .Transition("hop", "idle");

        // Arguments are evaluated in order, so DragEvents must precede the components that take
        // events, and DrawerDrag those that take drag. Distances are given in pixels and divided
        // into the canvas's units.
        return new Node(animal).Tagged(TraceConstants.DrawerTag).With(
            badge,
            animator,
            new CircleCollider(100) { CatchesPointer = true },
            new Node("Mouth") { new CircleCollider(24) }.Tagged(TraceConstants.Animal),
            new DragEvents().As(out var events),
            new DrawerDrag(events)
            {
                MoveSpeed = 1,
                CatchUpDistance = 240 / Canvas.PixelsPerUnit,
                ArrivalDistance = 85 / Canvas.PixelsPerUnit,
            }.As(out var drag),
            new Tracer(events, drag) { FillDuration = 0.15f },
            new CharacterAnimation(animator).As(out var animation),
            new CharacterBehaviour(events, animation, drag) { ScaleDuration = 0.15f, TouchScale = 1.1f });
    }
}
