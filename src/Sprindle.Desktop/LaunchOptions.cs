/*
 * Turns the command line and settings.json into one checked set of strings, together with the data
 * folder they belong to. Read settles the folder first, because settings.json lies in it, then
 * lays the command line's values over the file's and checks the result. What it refuses ends in a
 * StartupException worded for the user. ForRun hands the outcome to the app as RunOptions.
 */
using System.Text.Json;

namespace Sprindle.Desktop;

/// <summary>The command line laid over the data folder's settings.json. An option and its key have the same name.</summary>
public sealed record LaunchOptions(string DataFolder, bool HasOwnDataFolder, IReadOnlyDictionary<string, string> Settings)
{
    public const string Usage = """
        Sprindle: games for children of two to six.

        Options:
          --data-dir DIR      keep children, progress, pictures and the log in DIR
          --fullscreen        start on the full screen (F11 switches)
          --backend-url URL   send progress to this server
          --content-url URL   fetch content that is not on this computer from this server
          --probe-url URL     ask this address whether the network is up
          --deep-link NAME    open the screen that this link names
          --help              show this text

        settings.json in the data folder may hold the same, as in { "fullscreen": true }.
        """;

    private const string DataDir = "data-dir";
    private const string FullScreenKey = "fullscreen";
    private static readonly string[] Addresses = ["backend-url", "content-url", "probe-url"];
    /// <summary>
    /// Must stay below Addresses: static fields are set in the order they are written, and the
    /// spread would meet null.
    /// </summary>
    private static readonly string[] WithValue = [DataDir, "deep-link", .. Addresses];

    public static string UsualDataFolder => Path.Combine(UserFolder(Environment.SpecialFolder.LocalApplicationData), "Sprindle");

    public bool FullScreen => Settings.GetValueOrDefault(FullScreenKey) == "true";

    private static string UsualCaches =>
        OperatingSystem.IsMacOS() ? Path.Combine(UserFolder(Environment.SpecialFolder.UserProfile), "Library", "Caches")
        : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } folder ? folder
        : Path.Combine(UserFolder(Environment.SpecialFolder.UserProfile), ".cache");

    public static bool AsksForHelp(string[] args) => args.Contains("--help") || args.Contains("-h");

    /// <summary>Reads and checks everything, and writes nothing.</summary>
    public static LaunchOptions Read(string[] args, string usualDataFolder)
    {
        var given = ReadCommandLine(args);
        var ownFolder = given.GetValueOrDefault(DataDir);
        // The usual folder's file may point elsewhere, but is asked only when the command line
        // names no folder. A relative path starts from the usual folder: with /u as that folder,
        // "games" gives /u/games, while an absolute path stands as it is.
        if (ownFolder is null && ReadFile(usualDataFolder).GetValueOrDefault(DataDir) is { Length: > 0 } moved)
            ownFolder = Path.Combine(usualDataFolder, moved);

        var folder = Path.GetFullPath(ownFolder ?? usualDataFolder);
        // Read from the folder just chosen, so after a move the usual folder's other settings do
        // not count.
        var settings = ReadFile(folder);
        foreach (var (key, value) in given)
            settings[key] = value;

        // The folder is settled by now: a data-dir in the chosen folder's own file is dropped
        // unfollowed, so there is one move at most.
        settings.Remove(DataDir);
        Check(settings);
        return new(folder, ownFolder is not null, settings);
    }

    /// <summary>
    /// A data folder that was asked for holds everything; otherwise caches and pictures go where the system has them.
    /// </summary>
    public RunOptions ForRun()
    {
        var options = new RunOptions { DataFolder = DataFolder, Settings = new(Settings) };
        return HasOwnDataFolder ? options : options with
        {
            CacheFolder = OperatingSystem.IsWindows() ? options.CacheFolder : Path.Combine(UsualCaches, "Sprindle"),
            PicturesFolder = UserFolder(Environment.SpecialFolder.MyPictures),
        };
    }

    private static Dictionary<string, string> ReadCommandLine(string[] args)
    {
        Dictionary<string, string> given = [];
        for (var i = 0; i < args.Length; i++)
        {
            var parts = args[i].Split('=', 2);
            var key = parts[0].StartsWith("--", StringComparison.Ordinal) ? parts[0][2..] : "";
            // Takes a value only after an equals sign: "--fullscreen false" sets true, then fails
            // on "false" as an unknown option.
            if (key == FullScreenKey)
                given[key] = parts.ElementAtOrDefault(1) ?? "true";
            else if (!WithValue.Contains(key))
                throw new StartupException($"There is no option \"{parts[0]}\"; --help lists the options.");
            else if ((parts.ElementAtOrDefault(1) ?? args.ElementAtOrDefault(++i)) is { } value and not ['-', '-', ..]
                && (key != DataDir || !string.IsNullOrWhiteSpace(value)))
                given[key] = value;
            else
                throw new StartupException($"The option --{key} needs a value.");
        }

        return given;
    }

    private static Dictionary<string, string> ReadFile(string folder)
    {
        var path = Path.Combine(folder, "settings.json");
        if (!File.Exists(path))
            return [];

        // StartupException is not among the types caught below, so the sentences thrown inside
        // this try reach the user unchanged.
        try
        {
            if (new FileInfo(path).Length > FileStore.RecordLimit)
                throw new StartupException($"{path} is far too large for settings; mend it or remove it.");

            using var document = JsonDocument.Parse(
                File.ReadAllText(path), new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new StartupException($"{path} must hold one JSON object, as in {{ \"fullscreen\": true }}.");

            Dictionary<string, string> settings = [];
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                // Values are kept as text, so true and "true" mean the same from here on. If a
                // name occurs twice, the last one wins.
                settings[setting.Name] = setting.Value.ValueKind switch
                {
                    JsonValueKind.String => setting.Value.GetString()!,
                    JsonValueKind.Null => "",
                    _ => setting.Value.GetRawText(),
                };
            }

            return settings;
        }
        catch (JsonException error)
        {
            throw new StartupException($"{path} is not valid JSON (line {error.LineNumber + 1}); mend it or remove it.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            // InvalidOperationException comes from text that JSON's grammar allows but no string
            // can be made of, such as an escaped lone surrogate.
            throw new StartupException($"{path} cannot be read.");
        }
    }

    /// <summary>
    /// Checks the merged settings, wherever each came from. An empty address counts as none, and
    /// names not mentioned here pass unchecked.
    /// </summary>
    private static void Check(Dictionary<string, string> settings)
    {
        if (settings.GetValueOrDefault(FullScreenKey) is not (null or "" or "true" or "false"))
            throw new StartupException($"The setting \"{FullScreenKey}\" must be true or false.");

        foreach (var key in Addresses)
        {
            if (settings.GetValueOrDefault(key) is { Length: > 0 } address
                && !(Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
                throw new StartupException($"The setting \"{key}\" must be an address that begins with http:// or https://.");
        }
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; the default would give an
    /// empty string, and the paths built on it would be relative.
    /// </summary>
    private static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
