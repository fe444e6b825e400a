/*
 * Keeps yes-or-no flags under string keys in one preferences store, reached through a per-run
 * holder. A flag that was never stored reads as false, so its tutorial counts as not passed.
 * Setters all go through Store, which saves at once.
 */
namespace Sprindle.Games.Framework.Tutorial;

/// <summary>Which games no longer need their tutorial on this device, whichever child plays.</summary>
public static class TutorialPrefs
{
    /// <summary>
    /// These strings are the stored keys: changing one makes flags saved under it read as false
    /// again.
    /// </summary>
    private const string Maze = "MazeTutorial", MemoryGym = "MemoryGymTutorial", SpellingWord = "SpellingWord";
    /// <summary>
    /// The child's ID is appended, trailing space included: ID 7 gives "MatchingTutorial 7".
    /// </summary>
    private const string Matching = "MatchingTutorial ";

    private static readonly PerRun<Prefs.Data> Flags = new(() => Prefs.Load("TutorialPrefs"));

    public static bool IsMazeTutorialPassed() => Flags.Value.Get(Maze, false);

    public static bool IsMemoryTutorialPassed() => Flags.Value.Get(MemoryGym, false);

    public static bool IsSpellingWordPassed() => Flags.Value.Get(SpellingWord, false);

    public static void SetMazeTutorialPassStatus(bool isPassed) => Store(Maze, isPassed);

    public static void SetMemoryTutorialPassStatus(bool isPassed) => Store(MemoryGym, isPassed);

    public static void SetSpellingWordPassStatus(bool isPassed) => Store(SpellingWord, isPassed);

    /// <summary>Unlike the others, this one is shown to each child.</summary>
    public static bool IsMatchingPassed(IChildID child) => Flags.Value.Get(Matching + child.ID, false);

    public static void SetMatchingPassed(IChildID child) => Store(Matching + child.ID, true);

    private static void Store(string key, bool isPassed)
    {
        Flags.Value.Set(key, isPassed);
        Flags.Value.Save();
    }
}
