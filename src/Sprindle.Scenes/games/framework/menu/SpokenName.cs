namespace Sprindle.Scenes;

/// <summary>Says what the button on its node is, since the child cannot read it. The scene needs a <see cref="Voice"/>.</summary>
public sealed class SpokenName(string term) : Component
{
    /// <summary>It finishes a name even when the button has meanwhile changed the scene.</summary>
    public static Node Voice() => new("Names") { new AudioSource { RingsOut = true }, new Speaker() };

    protected override void Enabled() => Listen(Node.Get<Button>(), Say);

    private void Say()
    {
        var source = Speaker.Instance!.Node.Get<AudioSource>();
        source.Stop();
        source.PlayOneShot(Localization.Clip(term));
    }

    private sealed class Speaker : Singleton<Speaker>;
}
