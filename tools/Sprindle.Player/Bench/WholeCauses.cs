using SkiaSharp;
using Sprindle.Desktop;

namespace Sprindle.Playing.Bench;

/// <summary>
/// With SPRINDLE_WHOLE_CAUSES set, tells on standard error, at the end of each screen, what made its pictures large enough
/// to be drawn whole: each graphic that changed in them, by its node, with in how many whole pictures it changed and how
/// much of the window its own areas (where it was and where it is) took in there. Pictures drawn whole for another reason
/// (a new scene, a dim arriving) are counted apart.
/// </summary>
internal sealed class WholeCauses
{
    public static readonly bool IsWanted = Environment.GetEnvironmentVariable("SPRINDLE_WHOLE_CAUSES") is { Length: > 0 };

    private const int Told = 14;

    private readonly Dictionary<string, (int Pictures, double Share, int Decides)> _causes = [];
    private readonly List<SKRectI> _joined = [];
    private readonly List<SKRectI> _own = [];
    private int _pictures, _large, _areas;
    private double _covered;

    /// <summary>Reads the last survey, after a frame in which <paramref name="loop"/> drew a picture whole.</summary>
    public void Add(WindowLoop loop)
    {
        _pictures++;
        var renderer = Renderer.Current;
        var window = loop.Picture;
        var covered = 0.0;
        foreach (var area in renderer.Changed)
            covered += (double)area.Width * area.Height;
        covered /= window.Width * window.Height;
        if (covered <= 0.4)
            return;

        (_large, _areas, _covered) = (_large + 1, _areas + renderer.Changed.Count, _covered + covered);
        foreach (var group in renderer.Causes.GroupBy(cause => cause.Graphic))
        {
            _own.Clear();
            _own.AddRange(group.Select(cause => cause.Area));
            var name = $"{group.Key.Node} ({group.Key.GetType().Name})";
            var (pictures, share, decides) = _causes.GetValueOrDefault(name);
            var without = Joined(renderer.Causes.Where(cause => cause.Graphic != group.Key).Select(cause => cause.Area));
            _causes[name] = (pictures + 1, share + Union(_own) / (window.Width * window.Height),
                decides + (without <= 0.4 * window.Width * window.Height ? 1 : 0));
        }
    }

    public void Tell(string screen)
    {
        Console.Error.WriteLine($"{screen}: {_pictures} pictures drawn whole, {_large} of them past the share, in {_areas / (double)Math.Max(1, _large):0.#} areas covering {100 * _covered / Math.Max(1, _large):0}% of the window on average");
        foreach (var (name, (pictures, share, decides)) in _causes.OrderByDescending(cause => cause.Value.Share).Take(Told))
            Console.Error.WriteLine($"  {name}: in {pictures}, {100 * share / pictures:0.#}% of the window each, and without it {decides} would not be whole");
        (_pictures, _large, _areas, _covered) = (0, 0, 0, 0);
        _causes.Clear();
    }

    /// <summary>What areas cover once those that meet are joined into the rectangle round both, as a survey joins them.</summary>
    private double Joined(IEnumerable<SKRectI> areas)
    {
        _joined.Clear();
        foreach (var area in areas)
            Renderer.Join(_joined, area);

        return _joined.Sum(area => (double)area.Width * area.Height);
    }

    /// <summary>The pixels that a few rectangles take in together, counted on a grid of their own edges.</summary>
    private static double Union(List<SKRectI> areas)
    {
        var xs = areas.SelectMany(area => new[] { area.Left, area.Right }).Distinct().Order().ToArray();
        var ys = areas.SelectMany(area => new[] { area.Top, area.Bottom }).Distinct().Order().ToArray();
        var pixels = 0.0;
        for (var i = 0; i + 1 < xs.Length; i++)
        {
            for (var j = 0; j + 1 < ys.Length; j++)
            {
                var cell = SKRectI.Create(xs[i], ys[j], 1, 1);
                if (areas.Exists(area => area.Contains(cell)))
                    pixels += (double)(xs[i + 1] - xs[i]) * (ys[j + 1] - ys[j]);
            }
        }

        return pixels;
    }
}
