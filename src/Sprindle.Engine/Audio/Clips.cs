namespace Sprindle.Engine.Audio;

/// <summary>
/// The run's clips by id: <c>Clips.Get("voice/words/cat")</c>. Asking costs nothing; a clip is read when it sounds.
/// </summary>
public static class Clips
{
    private static readonly PerRun<Dictionary<string, AudioClip>> Known = new(() => []);

    public static bool Has(string id) => Content.Has(id) && Content.Entry(id).IsClip;

    /// <exception cref="ContentException">There is no such clip.</exception>
    public static AudioClip Get(string id) =>
        Known.Value.TryGetValue(id, out var clip) ? clip : Known.Value[id] = new(id, Content.Entry(id).Seconds);
}
