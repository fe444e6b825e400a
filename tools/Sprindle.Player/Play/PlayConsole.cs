using System.Globalization;
using System.Reflection;

namespace Sprindle.Playing.Play;

/// <summary>
/// Makes a static method a command of <c>./dev.sh play</c>. It takes the <see cref="Player"/>, then numbers, enumerations
/// and, last, a text that gets the rest of the line. The text or lines it returns are printed.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PlayCommandAttribute(string words) : Attribute
{
    public string Words => words;
}

/// <summary>Plays a script, one command a line.</summary>
public sealed class PlayConsole(Player app, TextWriter output, TextWriter errors)
{
    private static readonly List<(string Words, MethodInfo Method)> Commands =
    [
        .. Marked.With<PlayCommandAttribute>().Select(found => (found.Mark.Words, found.Method))
            .OrderByDescending(command => command.Words.Length)
            .ThenByDescending(command => command.Method.GetParameters().Length),
    ];

    /// <summary>Whether every command could be carried out. One that cannot is reported, and the script goes on.</summary>
    public bool Play(TextReader script)
    {
        var allWell = true;
        while (script.ReadLine()?.Trim() is { } line)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Print(Carry(line));
            }
            catch (Exception error)
            {
                errors.WriteLine($"{line}: {(error is PlayException ? error.Message : error)}");
                allWell = false;
            }
        }

        return allWell;
    }

    /// <summary>Carries out one command, and gives its answer.</summary>
    public object? Carry(string line)
    {
        var named = Commands.FindAll(command => $"{line} ".StartsWith($"{command.Words} ", StringComparison.Ordinal));
        foreach (var (words, method) in named)
        {
            if (Bind(method.GetParameters()[1..], line[words.Length..]) is { } arguments)
                return method.Call([app, .. arguments]);
        }

        throw new PlayException(
            named.Count == 0 ? "No such command; \"help\" lists them." : $"Write {string.Join(", or ", named.Select(Usage))}.");
    }

    [PlayCommand("help")]
    private static IEnumerable<string> Help(Player _) => Commands.Select(Usage).Order();

    private static string Usage((string Words, MethodInfo Method) command) =>
        string.Join(' ', command.Method.GetParameters().Skip(1).Select(p => p.Name!.ToUpperInvariant()).Prepend(command.Words));

    private static object?[]? Bind(ParameterInfo[] parameters, string text)
    {
        var words = text.Split(
            ' ', Math.Max(1, parameters.Length), StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words.Length != parameters.Length)
            return null;

        var values = parameters.Zip(words, (parameter, word) => Parse(parameter.ParameterType, word)).ToArray();
        return values.Contains(null) ? null : values;
    }

    private static object? Parse(Type type, string word)
    {
        if (type.IsEnum)
        {
            return Enum.TryParse(type, word, ignoreCase: true, out var value) && Enum.IsDefined(type, value)
                ? value
                : throw new PlayException($"\"{word}\" is none of {string.Join(", ", Enum.GetNames(type))}.");
        }

        return type == typeof(string) ? word
            : double.TryParse(word, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
                ? Convert.ChangeType(number, type, CultureInfo.InvariantCulture)
                : null;
    }

    private void Print(object? answer)
    {
        foreach (var line in answer as IEnumerable<object> ?? (answer is null ? [] : [answer]))
            output.WriteLine(line);
    }
}
