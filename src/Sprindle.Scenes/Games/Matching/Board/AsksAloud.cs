namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>A part of the round's spoken question, on the node that it is about.</summary>
public sealed class AsksAloud(Func<AudioClip[]> question) : Component
{
    public AsksAloud(params AudioClip[] question) : this(() => question) { }

    public AudioClip[] Question => question();
}
