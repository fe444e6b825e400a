namespace Sprindle.Engine.Localization;

/// <summary>Turns terms into texts and clips in the chosen language, falling back to English. See assets/README.md.</summary>
public static class Localization
{
    public const string English = "English", Spanish = "Spanish";

    private const string PreferenceKey = "Language", VoiceFolder = "voice/";

    private static readonly PerRun<Action?> Listeners = new();
    private static readonly PerRun<Dictionary<string, string>> EnglishTexts = new(() => Read("en"));
    private static readonly PerRun<Dictionary<string, string>> SpanishTexts = new(() => Read("es"));

    public static event Action LanguageChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static IReadOnlyList<string> Languages { get; } = [English, Spanish];

    /// <summary>One of <see cref="Languages"/>; it is remembered from run to run.</summary>
    public static string Language => Find(Preferences.GetString(PreferenceKey)) ?? English;

    /// <summary>Changes to a language if it is known. A region, as in "Spanish (Mexico)", is ignored.</summary>
    public static bool TrySetLanguage(string name)
    {
        if (Find(name.Split('(')[0].Trim()) is not { } language)
            return false;

        if (language != Language)
        {
            Preferences.SetString(PreferenceKey, language);
            Listeners.Value?.Invoke();
        }

        return true;
    }

    /// <summary>A date as the chosen language writes it: the month first in English, the day first in Spanish.</summary>
    public static string Date(DateTime date) =>
        date.ToString(Text("formats/date"), System.Globalization.CultureInfo.InvariantCulture);

    public static bool HasText(string term) => FindText(term) is not null;

    public static bool HasClip(string term) => FindClip(term) is not null;

    /// <summary>
    /// The text of a term if it has one, else <paramref name="otherwise"/>: for names that are authored in English beside what
    /// they name, and translated by a term of their own.
    /// </summary>
    public static string TextOr(string term, string otherwise) => FindText(term) ?? otherwise;

    /// <summary>A term with no text is logged, and stands for itself.</summary>
    public static string Text(string term) => FindText(term) ?? Missing(term, "text", term);

    /// <summary>A term with no clip is logged, and is a silence of no length.</summary>
    public static AudioClip Clip(string term) => FindClip(term) ?? Missing(term, "clip", AudioClip.Silence);

    private static string? Find(string name) =>
        Languages.FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static string? FindText(string term) =>
        (Language == Spanish ? SpanishTexts.Value.GetValueOrDefault(term) : null)
        ?? EnglishTexts.Value.GetValueOrDefault(term)
        ?? FindClip(term)?.Transcript;

    private static AudioClip? FindClip(string term)
    {
        var line = term.StartsWith(VoiceFolder, StringComparison.Ordinal) ? term[VoiceFolder.Length..] : term;
        var id = Language == Spanish && Clips.Has($"{VoiceFolder}es/{line}") ? $"{VoiceFolder}es/{line}" : VoiceFolder + line;
        return Clips.Has(id) ? Clips.Get(id) : null;
    }

    private static T Missing<T>(string term, string what, T standIn)
    {
        if (term.Length > 0)
            Logbook.Error($"The term '{term}' has no {what}.");
        return standIn;
    }

    private static Dictionary<string, string> Read(string code)
    {
        Dictionary<string, string> texts = [];
        foreach (var row in Content.Table($"text/{code}").Where(row => row is [_, { Length: > 0 }, ..]))
            texts[row[0]] = row[1].Replace("\\n", "\n");
        return texts;
    }
}
