/*
 * Stacks a figure's face from the layers of two drawings. Eyes and silent mouths are kept by
 * expression, so that Acting can key them in a clip, while the blink and the talking mouth run on
 * Animators of their own. IsTalking swaps the silent mouths for the talking one and leaves the
 * eyes alone.
 */
namespace Sprindle.Scenes.Characters;

/// <summary>
/// Open must stay first, as the constructor skips one value and takes it from the figure's own
/// drawing. The other names, in lower case, pick layers such as "eyes-happy".
/// </summary>
internal enum Eyes { Open, Happy, Wink, Sad, Cross }

internal enum Mouth { Open, Smile, Round, Laugh, Sad }

/// <summary>Eyes that blink and a mouth that talks by themselves, and the expressions that a clip can put on them.</summary>
internal sealed class Face
{
    private readonly Node _silent = Sheet.Overlay("Silent");
    private readonly Node _talking;

    /// <param name="own">The drawing with the open eyes and mouth.</param>
    /// <param name="expressions">The drawing with all the others.</param>
    public Face(string own, string expressions, float blinkEvery)
    {
        var (open, closed) = (Sheet.Layer(own, "eyes"), Other("eyes", "closed"));
        // The eyes are shut for the last 0.13 seconds of each round: with a blinkEvery of 3.1,
        // from 2.97 on.
        var blink = new Motion(blinkEvery, loops: true)
            .Show(open, (0, 1), (blinkEvery - 0.13f, 0))
            .Show(closed, (0, 0), (blinkEvery - 0.13f, 1));
        AllEyes[Eyes.Open] = Sheet.Overlay("Blinking").With(open, closed, new Animator(blink));
        foreach (var eyes in Enum.GetValues<Eyes>().Skip(1))
            AllEyes[eyes] = Other("eyes", eyes.ToString());

        AllMouths[Mouth.Open] = Sheet.Layer(own, "mouth");
        foreach (var mouth in Enum.GetValues<Mouth>().Skip(1))
            AllMouths[mouth] = Other("mouth", mouth.ToString());

        var (ah, oh, mm) = (Sheet.Layer(own, "mouth"), Other("mouth", "round"), Other("mouth", "smile"));
        // Read by column: exactly one of the three mouths is 1 at each step, so they neither
        // overlap nor vanish.
        var speech = new Motion(1.1f, loops: true)
            .Show(ah, 1, 0, 0, 1, 0, 1, 1, 0, 0, 0, 1)
            .Show(oh, 0, 1, 0, 0, 0, 0, 0, 1, 1, 0, 0)
            .Show(mm, 0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0);
        _talking = Sheet.Overlay("Talking").With(ah, oh, mm, new Animator(speech)).Inactive();
        Node = Sheet.Overlay("Face").With(AllEyes.Values).With(_silent.With(AllMouths.Values), _talking);

        Node Other(string part, string look) => Sheet.Layer(expressions, $"{part}-{look.ToLowerInvariant()}").Inactive();
    }

    public Node Node { get; }

    public Dictionary<Eyes, Node> AllEyes { get; } = [];

    public Dictionary<Mouth, Node> AllMouths { get; } = [];

    public bool IsTalking
    {
        get => _talking.IsActive;
        set
        {
            if (value != IsTalking)
                (_talking.IsActive, _silent.IsActive) = (value, !value);
        }
    }
}

internal static class Expressions
{
    /// <summary>Adds to a clip the expressions it goes through, each from its time on.</summary>
    public static Motion Acting(this Motion clip, Face face, params (float Time, Eyes Eyes, Mouth Mouth)[] looks)
    {
        // Each node gets a key for each look, 1 on a match and otherwise 0, so a new look also
        // hides the last: Open then Happy keys the open eyes 1, 0 and the happy ones 0, 1.
        foreach (var (eyes, node) in face.AllEyes)
            clip.Show(node, [.. looks.Select(look => new Keyframe(look.Time, look.Eyes == eyes ? 1 : 0))]);
        foreach (var (mouth, node) in face.AllMouths)
            clip.Show(node, [.. looks.Select(look => new Keyframe(look.Time, look.Mouth == mouth ? 1 : 0))]);
        return clip;
    }
}
