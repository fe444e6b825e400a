using Sprindle.Foundation.Utils.Instances;

namespace Sprindle.Scenes.Games.Framework.Menu;

/// <summary>Says what the button on its node is, since the child cannot read it. The scene needs a <see cref="Voice"/>.</summary>
public sealed class SpokenName(string term) : Component
{
    /// <summary>It finishes a name even when the button has meanwhile changed the scene.</summary>
    public static Node Voice() => new("Names") { new AudioSource { RingsOut = true }, new Speaker() };

    /// <summary>A line to say after the name, when there is one: what to do on a page that is still empty.</summary>
    public Func<string?>? Then { get; init; }

    protected override void Enabled() => Listen(Node.Get<Button>(), () => Say(term, Then?.Invoke()));

    /// <summary>Whether the names' voice is saying something.</summary>
    public static bool IsSpeaking => Speaker.Instance?.Node.Get<AudioSource>().IsPlaying == true;

    /// <summary>Says a line in the names' voice, breaking off the one before, and then <paramref name="next"/> if given.</summary>
    public static void Say(string term, string? next = null)
    {
        var speaker = Speaker.Instance!;
        var (source, name) = (speaker.Node.Get<AudioSource>(), Localization.Clip(term));
        speaker.Next?.Kill();
        source.Stop();
        source.PlayOneShot(name);
        if (next is not null)
            speaker.Next = speaker.Node.Timer(name.Length + 0.2f, () => source.PlayOneShot(Localization.Clip(next)));
    }

    private sealed class Speaker : Singleton<Speaker>
    {
        public Tween? Next { get; set; }
    }
}
