using Sprindle.Foundation.Utils.Instances;

namespace Sprindle.Scenes.Games.Framework.Menu;

/// <summary>Says what the button on its node is, since the child cannot read it. The scene needs a <see cref="Voice"/>.</summary>
public sealed class SpokenName(string term) : Component
{
    /// <summary>It finishes a name even when the button has meanwhile changed the scene.</summary>
    public static Node Voice() => new("Names") { new AudioSource { RingsOut = true }, new Speaker() };

    /// <summary>A line to say after the name, when there is one: what to do on a page that is still empty.</summary>
    public Func<string?>? Then { get; init; }

    protected override void Enabled() => Listen(Node.Get<Button>(), Say);

    private void Say()
    {
        var speaker = Speaker.Instance!;
        var (source, name) = (speaker.Node.Get<AudioSource>(), Localization.Clip(term));
        speaker.Next?.Kill();
        source.Stop();
        source.PlayOneShot(name);
        if (Then?.Invoke() is { } next)
            speaker.Next = speaker.Node.Timer(name.Length + 0.2f, () => source.PlayOneShot(Localization.Clip(next)));
    }

    private sealed class Speaker : Singleton<Speaker>
    {
        public Tween? Next { get; set; }
    }
}
