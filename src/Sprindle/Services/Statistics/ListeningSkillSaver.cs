/*
 * Credits a clip to the listening count the first time it is passed in, and remembers it by a flag
 * in the preferences. The key joins the clip's id and length, formatted invariantly so that a
 * change of culture does not count it again.
 */
namespace Sprindle.Services.Statistics;

/// <summary>Counts each clip that has been heard to its end, once, towards listening.</summary>
public static class ListeningSkillSaver
{
    public static bool TrySave(AudioClip clip)
    {
        var soundId = FormattableString.Invariant($"statistic_listening_sound_{clip.Id}{clip.Length}");
        if (IsAlreadyListened(soundId))
            return false;

        GameSkillSaver.UpdateStatistic(StatisticSkillType.Listening);
        SaveSoundIdAsListened(soundId);
        return true;
    }

    public static bool IsAlreadyListened(string soundId) => Preferences.GetInt(soundId) == 1;

    public static void SaveSoundIdAsListened(string soundId) => Preferences.SetInt(soundId, 1);
}
