/*
 * Writes one round number into every record the app keeps: each child's name, candies and
 * progress, then a preference and a large file. When the process is killed in the middle of a
 * save, the records disagree, and the next start shows this by printing what each holds. Update
 * reads them once at the menu, then saves a higher round in each frame.
 */
using System.Globalization;
using Sprindle.CurrencySystem;
using Sprindle.LearningPath.Progress.Repository;

namespace Sprindle.Playing;

/// <summary>
/// Once the menu shows, prints the round that each record holds. From then on it saves them all again in every frame, and
/// prints the round's number when they are on the disk.
/// </summary>
internal sealed class BusySaver : Component
{
    /// <summary>
    /// The number is padded on the left to this length; int.Parse skips the leading spaces when it
    /// is read back.
    /// </summary>
    private const int PictureBytes = 200_000;

    /// <summary>
    /// Null until the menu has shown and the records have been read.
    /// </summary>
    private int? _round;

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
            // Adds only the difference: with 7 candies, round 8 tops up by 1.
            Candies.TopUp(round - (int)Candies.Value);
            var progress = Progress.GetLastSavedLearningPathProgress();
            progress.LevelIndex = round;
            Progress.Save(progress);
        }

        Preferences.SetInt("round", round);
        FileStore.Current.Write(Picture, $"{round}".PadLeft(PictureBytes));
        // Must come before Update prints the round, since a printed number promises that it is on
        // the disk.
        FileStore.Current.Flush();
    }

    protected override void Update()
    {
        if (_round is { } saved)
        {
            Save((_round = saved + 1).Value);
            Console.WriteLine(_round);
        }
        else if (Run.Current.Stage.Scene.Name == nameof(SceneType.MainMenu))
        {
            // Read in full before Save overwrites the records.
            var found = Rounds().ToList();
            Console.WriteLine(string.Join(' ', found));
            // Brings the records that the kill caught behind up to the others.
            Save((_round = found.Max()).Value);
            Console.WriteLine(_round);
        }
    }

    /// <summary>
    /// Three numbers for each child, then the preference and the file: two children give eight. A
    /// name that is not a whole number throws.
    /// </summary>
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
            // Candies and Progress are not told which child is meant, so the child is made current
            // before it is handed out. Use each one before asking for the next; a list made first
            // would leave the last child current.
            CurrentChildIDFactory.GetInstance().SetAsCurrent(child.ID);
            yield return child;
        }
    }
}
