using static System.FormattableString;

namespace Sprindle.Playing.Monkey;

/// <summary>Thinks up the monkey's acts, as play commands. It only looks at the app, so they alone repeat a visit.</summary>
internal sealed class Mischief(Player app, Random random)
{
    private static readonly string[] Typing = ["a", "Mia", " ", "Zoë-Ann", "7", "<b>", "{0}", "\"\\/", "İß🙂", new('W', 60)];

    // One visit is frantic and aimless, the next slow and clever.
    private readonly double _patience = random.Pick([0.15, 0.5, 1.5]);
    private readonly double _skill = random.Pick([0.05, 0.25, 0.6]);
    private readonly double _restlessness = random.Pick([0.02, 0.02, 0.02, 0.4]);

    /// <summary>
    /// Reopens the app at once, never days later: on a device kept from visit to visit, jumps of the calendar would add up
    /// to years, which no child at the screen can make pass.
    /// </summary>
    public bool KeepsCalendar { get; init; }

    public IEnumerable<string> For(double seconds)
    {
        for (long left = Frame.In((float)seconds); left > 0;)
        {
            foreach (var command in Act().Append(Wait(_patience)))
            {
                var before = app.Run.FrameCount;
                yield return command;
                left -= Math.Max(0, app.Run.FrameCount - before);
            }
        }
    }

    private IEnumerable<string> Act()
    {
        if (app.IsPlayingGame && Chance(_skill))
            return [Chance(0.2) ? "try slip" : "try move"];
        if (Chance(_skill / 4) && app.ButtonOn() is { } button)
            return Taps(Pixel(((Spot)button).Aim(app)), random.Pick([1, 2, 4]));
        if (Keyboard.Current.Focus is not null && Chance(0.3))
            return [Chance(0.5) ? $"type {random.Pick(Typing)}x" : $"key {random.Pick(Enum.GetValues<Key>())}"];

        return random.Next(100) switch
        {
            < 30 => [$"click {Target()}"],
            < 36 => [$"jab {Target()}", $"jab {Target()}"],
            < 48 => Taps(Target(), random.Pick([2, 2, 2, 3, 6])),
            < 82 => Drag(),
            < 88 => Scribble(),
            < 93 => [$"wheel {Target()} {random.Next(-6, 7)}"],
            < 96 => ["draw"],
            _ => Interruption(),
        };
    }

    private IEnumerable<string> Taps(string spot, int count) =>
        Enumerable.Range(0, count).SelectMany(_ => new[] { $"click {spot}", Wait(0.2) }).SkipLast(1);

    private IEnumerable<string> Drag()
    {
        yield return $"down {Target()}";
        for (var legs = random.Pick([0, 1, 1, 1, 2, 4]); legs > 0; legs--)
        {
            var to = Chance(0.15) ? Outside() : Target();
            yield return Invariant($"move {to} {random.Pick([0, 0.05, 0.2, 0.4])}");
        }

        // Held for long, a piece is still in the hand when the round changes under it.
        if (Chance(0.3))
            yield return Wait(Chance(0.2) ? 5 : 0.5);
        foreach (var command in Chance(0.05) ? Interruption() : [])
            yield return command;
        yield return "up";
    }

    private IEnumerable<string> Scribble()
    {
        var (point, reach) = (app.Run.ScreenSize * (Anywhere() + Anywhere()) / 2, random.Pick([10, 120, 500]));
        yield return $"down {Pixel(point)}";
        for (var strokes = random.Next(3, 25); strokes > 0; strokes--)
            yield return $"move {Pixel(point += (Anywhere() - Anchor.Center) * reach)}";
        yield return "up";
    }

    private string[] Interruption() => random.Next(24) switch
    {
        0 => [$"restart {random.Pick([0, 30, 24 * 400]) * (KeepsCalendar ? 0 : 1)}"],
        1 => ["pause", "restart"],
        < 12 => ["pause", "up", "resume"],
        _ => ["pause", "resume"],
    };

    /// <summary>Mostly something that answers the pointer, but seldom the way back, or no screen would last long.</summary>
    private string Target()
    {
        if (Chance(0.85))
        {
            var nodes = random.Shuffled(app.Touchables()).Where(node => node.Name != "Back" || Chance(_restlessness));
            foreach (var node in nodes.Take(12))
            {
                var point = Camera.Main.WorldToScreen(node.ToWorld(node.Rect.At(Anywhere())));
                if ((Pointer.Current.HitAt(point)?.IsUnder(node) == true ? point : ((Spot)node).Opening(app)) is { } opening)
                    return Pixel(opening);
            }
        }

        return Pixel(app.Run.ScreenSize * Anywhere());
    }

    private string Outside() =>
        Pixel(app.Run.ScreenSize * (Anchor.Center + Mathf.Heading(random.Next(360)) * random.Pick([0.75f, 1, 4])));

    private Vector2 Anywhere() => new(random.NextSingle(), random.NextSingle());

    private string Pixel(Vector2 screen) => Invariant($"{(int)screen.X} {(int)(app.Run.ScreenSize.Y - screen.Y)}");

    private string Wait(double atMost) => Invariant($"wait {atMost * Math.Pow(random.NextDouble(), 2):0.##}");

    private bool Chance(double share) => random.NextDouble() < share;
}
