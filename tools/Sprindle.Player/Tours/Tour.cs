namespace Sprindle.Playing.Tours;

/// <summary>
/// Makes a static method a stop of <c>./dev.sh tour</c>: either <c>void (Tour tour)</c>, or one that returns an
/// <c>IEnumerable&lt;Stop&gt;</c> for a table of stops, whose names then follow this one.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TourStopAttribute(string name) : Attribute
{
    public string Name => name;
}

public sealed record Stop(string Name, Action<Tour> Visit);

/// <summary>The camera that one stop is handed.</summary>
public sealed class Tour(string folder, string stop)
{
    internal List<string> Pictures { get; } = [];

    /// <summary>Writes the screen to <c>stop-moment.png</c>, and says what the <see cref="Inspector"/> finds on it.</summary>
    public void Shot(Player app, string moment = "")
    {
        var path = Path.Combine(folder, $"{Slug($"{stop} {moment}")}.png");
        app.Shot(path);
        Pictures.Add(path);
        app.Flaws().ForEach(flaw => Console.Error.WriteLine($"{Path.GetFileName(path)}: {flaw}"));
    }

    /// <summary>Whether a name holds any of the filters; with none, every name does.</summary>
    internal static bool Matches(string name, string[] filters) =>
        filters is [] || filters.Any(filter => Slug(name).Contains(Slug(filter)));

    internal static string Slug(string name) => string.Join('-',
        string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? char.ToLowerInvariant(c) : ' '))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
