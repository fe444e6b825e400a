using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>Gives a voice to the sized nodes of a card.</summary>
public static class SpeakingParts
{
    public static Node SaysWhenTapped(this Node node, Func<AudioClip[]> line) =>
        node.With(Image.HitArea(), new Button(), new Nodding().As(out var nodding))
            .OnClick(nodding.Nod).OnClick(() => GameSoundsCollectionToPlay.PlaySounds(line()));

    public static Node SaysWhenTapped(this Node node, params AudioClip[] line) => node.SaysWhenTapped(() => line);

    public static Node SaysWhenTapped(this Node node, params string[] terms) => node.SaysWhenTapped(() => ClipsOf(terms));

    /// <summary>Speaks in its turn in the round's question, and when tapped.</summary>
    public static Node Asks(this Node node, params string[] terms) =>
        node.SaysWhenTapped(terms).With(new AsksAloud(() => ClipsOf(terms)));

    private static AudioClip[] ClipsOf(string[] terms) => [.. terms.Select(term => Localization.Clip(term))];
}

/// <summary>Shows which part is speaking.</summary>
public sealed class Nodding : Component
{
    private Tween? _nod;

    public void Nod() => Node.Sequence().Append(Node.ScaleTo(1.1f, 0.15f)).Append(Node.ScaleTo(1, 0.3f)).Replacing(ref _nod);
}
