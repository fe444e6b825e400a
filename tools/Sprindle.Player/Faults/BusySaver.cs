using System.Globalization;
using Sprindle.Children.Balance;
using Sprindle.Children.Progress;

namespace Sprindle.Playing.Faults;

/// <summary>
/// Once the menu shows, checks every file that it finds in the data folder, and prints the round that each record it knows
/// holds. From then on it saves them all again in every frame, the records it knows with the round's number and every other
/// file with what it holds, and prints the round's number when they are on the disk.
/// </summary>
internal sealed class BusySaver : Component
{
    private const int PictureBytes = 200_000;

    private int? _round;
    private List<string> _found = [];

    private static IChildrenRepository Children => ChildrenRepositoryFactory.GetInstance();

    private static IBalance Candies => CurrencyBalanceTraderFactory.GetInstance();

    private static ILearningPathRepository Progress => LearningPathProgressRepositoryFactory.GetInstance();

    private static string Picture => Path.Combine(Run.Current.DataFolder, "Saves", "drill.jpg");

    public static void Save(int round)
    {
        foreach (var child in EachChild())
        {
            child.Name = $"{round}";
            Children.Update(child);
            Candies.TopUp(round - (int)Candies.Value);
            var progress = Progress.GetLastSavedLearningPathProgress();
            progress.LevelIndex = round;
            Progress.Save(progress);
        }

        Preferences.SetInt("round", round);
        FileStore.Current.Write(Picture, $"{round}".PadLeft(PictureBytes));
        FileStore.Current.Flush();
    }

    /// <summary>Every file of the data folder that the app keeps, whoever declared it: all but logs and leftovers.</summary>
    public static IEnumerable<string> Kept(string folder) => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Where(path => Path.GetExtension(path) is not (".tmp" or ".log" or ".lock" or ".probe")
            && !Path.GetFileName(path).Contains(".unreadable-", StringComparison.Ordinal)
            && Path.GetFileName(path) != "settings.json");

    protected override void Update()
    {
        if (_round is { } saved)
        {
            // Each is written again with what it holds now, never with what it held at the start: a worker that wrote an
            // old copy just before the kill would take a record back more than a round.
            foreach (var path in _found)
                FileStore.Current.Write(path, FileStore.Current.Load(path, bytes => bytes) ?? []);
            Save((_round = saved + 1).Value);
            Console.WriteLine(_round);
        }
        else if (Run.Current.Stage.Scene.Name == nameof(SceneType.MainMenu))
        {
            _found = [.. Kept(Run.Current.DataFolder).Where(path => FileStore.Current.Load(path, Whole) is not null)];
            var found = Rounds().ToList();
            Console.WriteLine(string.Join(' ', found));
            // Brings the records that the kill caught behind up to the others.
            Save((_round = found.Max()).Value);
            Console.WriteLine(_round);
        }
    }

    /// <summary>A file's bytes once they are seen to be whole: a record in JSON must parse.</summary>
    private static byte[] Whole(byte[] bytes)
    {
        if (bytes is [(byte)'{' or (byte)'[', ..])
            Newtonsoft.Json.Linq.JToken.Parse(System.Text.Encoding.UTF8.GetString(bytes));
        return bytes;
    }

    private static IEnumerable<int> Rounds()
    {
        foreach (var child in EachChild())
        {
            yield return int.Parse(child.Name, CultureInfo.InvariantCulture);
            yield return (int)Candies.Value;
            yield return Progress.GetLastSavedLearningPathProgress().LevelIndex ?? 0;
        }

        yield return Preferences.GetInt("round");
        yield return FileStore.Current.LoadText(Picture, text => int.Parse(text, CultureInfo.InvariantCulture));
    }

    private static IEnumerable<ChildData> EachChild()
    {
        foreach (var child in Children.GetChildren())
        {
            CurrentChildIDFactory.GetInstance().SetAsCurrent(child.ID);
            yield return child;
        }
    }
}
