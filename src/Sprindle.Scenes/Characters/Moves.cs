/*
 * Builds each animation as a Motion by chaining tracks of keys onto the joints of one Skeleton.
 * Clip starts most of them with mirrored arms and ears; Steps adds the gait shared by walking and
 * running, and Jump the leap shared by Happy and Twirl. Clips whose arms move separately start
 * from a bare Motion or leave the arms out. A pair in a track is a time in seconds and a value,
 * while bare values carry no time. In looping clips each moving track ends on the value it began
 * with, or the figure would jerk at the seam.
 */
namespace Sprindle.Scenes.Characters;

/// <summary>The clips of the whole cast. Distances are pixels of the sheet.</summary>
internal sealed class Moves(Skeleton it)
{
    /// <summary>
    /// The left ear's twitch is timed in seconds, from 1 to 1.45, so it doesn't stretch with the
    /// clip and needs one longer than that. Ears are not passed to Clip because they move
    /// separately.
    /// </summary>
    public Motion Idle(float seconds) => Clip(seconds, loops: true, arms: [0, 6, 0, 6, 0])
        .ScaleY(it.Torso, 1, 1.025f, 1, 1.025f, 1).ScaleX(it.Torso, 1, 0.99f, 1, 0.99f, 1)
        .Turn(it.Head, 0, 2.5f, 0, -2.5f, 0)
        .Turn(it.Tail, 0, 8, -3, 8, -3, 4, 0)
        .Turn(it.LeftEar, (0, 0), (1, 0), (1.1f, 11), (1.2f, -2), (1.3f, 8), (1.45f, 0))
        .Turn(it.RightEar, 0, -3, 0, -4, 0);

    /// <summary>A slow bob just clear of the ground, light as under water or in space: the feet stay over the shadow.</summary>
    public Motion Float(float seconds) => Clip(seconds, loops: true, arms: [30, 55, 30, 55, 30], ears: [0, 8, 0, 8, 0])
        .MoveY(it.Whole, 6, 28, 6).Turn(it.Whole, 0, 3, 0, -3, 0).Scale(it.Shadow, 0.94f, 0.84f, 0.94f)
        .Turn(it.LeftLeg, -14, 4, -14, 4, -14).Turn(it.RightLeg, -4, 14, -4, 14, -4)
        .Turn(it.Tail, 0, 10, -4, 10, 0);

    /// <summary>Towards the right; mirror the figure for the left.</summary>
    public Motion Walk(float seconds) => Steps(seconds)
        .Turn(it.LeftLeg, -26, -4, 16, -4, -26).Turn(it.RightLeg, 26, 4, -16, 4, 26)
        .Turn(it.Whole, -3, -5, -3, -5, -3).ScaleX(it.Rump, -1);

    /// <summary>
    /// Seen from the front, the legs only lift, as Steps has them; the swing that Walk adds would
    /// show sideways.
    /// </summary>
    public Motion RunTowards() => Steps(0.42f).Turn(it.Whole, 0, -4, 0, 4, 0);

    /// <summary>
    /// The same run with the head's front swapped for its back throughout.
    /// </summary>
    public Motion RunAway() => RunTowards().Hide(it.Front).Show(it.Back);

    /// <summary>
    /// The legs spread widest, 28 degrees each way, at the middle key, near the top of the leap.
    /// </summary>
    public Motion Happy() => Jump(Clip(0.9f, arms: [0, -10, 82, 66, 84, 50, 0], ears: [0, -4, 18, -6, -8, 16, 0]), height: 80)
        .Turn(it.LeftLeg, 0, 0, -10, -28, -10, 0, 0).Turn(it.RightLeg, 0, 0, 10, 28, 10, 0, 0)
        .Turn(it.Tail, 0, -8, 16, -8, 16, -8, 0)
        .Acting(it.Face, (0, Eyes.Happy, Mouth.Laugh));

    /// <summary>
    /// The face is back to open eyes and a smile at 1.2 seconds, before the clip ends at 1.4.
    /// </summary>
    public Motion Sad() => Clip(1.4f, arms: [0, -14, -14, -14, 0], ears: [0, 28, 32, 28, 0])
        .ScaleY(it.Torso, 1, 0.95f, 0.94f, 0.95f, 1).MoveY(it.Head, 0, -9, -10, -9, 0)
        .Turn(it.Head, 0, 0, 6, -6, 6, -4, 0, 0).Turn(it.Tail, 0, -24, -28, -24, 0)
        .Acting(it.Face, (0, Eyes.Sad, Mouth.Sad), (1.2f, Eyes.Open, Mouth.Smile));

    /// <summary>A stamp of the feet that is soon over.</summary>
    public Motion Angry() => Clip(1.3f, arms: [0, 25, -8, 25, -8, 25, -8, 0], ears: [0, 20, 20, 20, 0])
        .MoveY(it.LeftLeg, 0, 24, 0, 0, 0, 24, 0, 0, 0, 0).MoveY(it.RightLeg, 0, 0, 0, 24, 0, 0, 0, 24, 0, 0)
        .Turn(it.Whole, 0, -4, 0, 4, 0, -4, 0, 4, 0, 0).Turn(it.Tail, 0, 14, -10, 14, -10, 14, 0)
        .Acting(it.Face, (0, Eyes.Cross, Mouth.Sad));

    /// <summary>
    /// Only the left arm rises, so this bypasses Clip and must move the arm outwards itself, by 18
    /// pixels.
    /// </summary>
    public Motion Wave() => new Motion(1.3f)
        .Turn(it.LeftArm, 0, -92, -55, -92, -55, -92, -55, 0).MoveX(it.LeftArm, 0, -18, -18, -18, 0)
        .Turn(it.Whole, 0, -4, -4, -4, 0).Turn(it.Head, 0, -8, -6, -8, 0).Turn(it.LeftEar, 0, 16, 6, 16, 0)
        .Turn(it.Tail, 0, -12, 4, -12, 0)
        .Acting(it.Face, (0, Eyes.Open, Mouth.Laugh), (0.35f, Eyes.Wink, Mouth.Laugh), (1, Eyes.Open, Mouth.Open));

    /// <summary>
    /// ScaleX widens on the keys where ScaleY flattens, 1.08 against 0.9 at the first, so the body
    /// seems to keep its bulk. Change the two lists together.
    /// </summary>
    public Motion Giggle() => Clip(1.2f, arms: [0, 40, 10, 40, 10, 40, 10, 0], ears: [0, 14, -4, 14, -4, 14, -4, 0])
        .ScaleY(it.Whole, 1, 0.9f, 1.04f, 0.93f, 1.04f, 0.93f, 1.03f, 0.96f, 1)
        .ScaleX(it.Whole, 1, 1.08f, 0.98f, 1.05f, 0.98f, 1.05f, 0.99f, 1.03f, 1)
        .Turn(it.Torso, 0, 7, -7, 7, -5, 0).Turn(it.Head, 0, -4, 6, -6, 4, 0).Turn(it.Tail, 0, 16, -10, 16, -10, 16, 0)
        .Acting(it.Face, (0, Eyes.Open, Mouth.Round), (0.15f, Eyes.Happy, Mouth.Laugh));

    /// <summary>
    /// The turn is a flip of ScaleX from 1 to -1 and back. Front and Back swap halfway through each
    /// flip, when the figure is edge-on: (0.26 + 0.48) / 2 = 0.37 and (0.48 + 0.7) / 2 = 0.59. Move
    /// these times together, or the swap will be seen.
    /// </summary>
    public Motion Twirl() => Jump(Clip(1.1f, arms: [0, -8, 60, 64, 60, 20, 0], ears: [0, 0, 22, 22, 10, 14, 0]), height: 60)
        .ScaleX(it.Whole, (0, 1), (0.15f, 1.08f), (0.26f, 1), (0.48f, -1), (0.7f, 1), (0.88f, 1.08f), (1.1f, 1))
        .Show(it.Front, (0, 1), (0.37f, 0), (0.59f, 1)).Show(it.Back, (0, 0), (0.37f, 1), (0.59f, 0))
        .Acting(it.Face, (0, Eyes.Open, Mouth.Round), (0.5f, Eyes.Happy, Mouth.Laugh));

    /// <summary>Strums what it holds on the beat, bobbing and nodding, over two beats.</summary>
    public Motion Strum(float beatSeconds) => new Motion(2 * beatSeconds, loops: true)
        .MoveY(it.Whole, 0, 10, 0, 10, 0).Scale(it.Shadow, 1, 0.94f, 1, 0.94f, 1)
        .Turn(it.Head, 0, -6, 0, 6, 0).Turn(it.RightArm, 18, 52, 18, 52, 18).Turn(it.LeftArm, -26, -32, -26, -32, -26)
        .Turn(it.Tail, -6, 10, -6, 10, -6)
        .Acting(it.Face, (0, Eyes.Happy, Mouth.Laugh));

    /// <summary>
    /// The arms gesture in turn, the left widest at its second key and the right at its fourth, so
    /// Clip's mirrored arms won't do.
    /// </summary>
    public Motion Talk() => new Motion(2.2f, loops: true)
        .ScaleY(it.Torso, 1, 1.03f, 1, 1.02f, 1, 1.035f, 1, 1.02f, 1).Turn(it.Head, 0, 4, 1, -4, -1, 0)
        .Turn(it.LeftArm, -8, -48, -30, -6, -10, -8).Turn(it.RightArm, 8, 4, 12, 55, 34, 8)
        .Turn(it.Tail, 0, 10, -6, 10, -6, 0);

    /// <summary>Talks while showing what lies to the left.</summary>
    public Motion Explain() => new Motion(1.8f, loops: true)
        .Turn(it.Whole, 2, 6, 3, 6, 2).ScaleY(it.Torso, 1, 1.035f, 1, 1.02f, 1, 1.035f, 1)
        .Turn(it.LeftArm, -45, -78, -55, -78, -45).Turn(it.RightArm, 5, 22, 5).Turn(it.Tail, 0, -12, 6, -12, 0);

    /// <summary>
    /// The food rises 80 pixels to the mouth and shrinks to 0.4 by Figure.BiteTime, when the
    /// chewing face starts. For the keys to stay in time order, BiteTime must lie between 0.3 and
    /// 0.75.
    /// </summary>
    public Motion Eat() => Clip(1.4f, arms: [0, 40, 50, 15, 35, 15, 35, 0])
        .MoveY(it.Hand, (0, 0), (0.15f, 0), (Figure.BiteTime, 80)).Scale(it.Hand, (0.3f, 1), (Figure.BiteTime, 0.4f))
        .ScaleY(it.Head, 1, 1.03f, 1.04f, 0.95f, 1.02f, 0.95f, 1.02f, 0.95f, 1).Turn(it.Tail, 0, 0, 14, -8, 14, -8, 0)
        .Acting(it.Face, (0, Eyes.Open, Mouth.Laugh), (Figure.BiteTime, Eyes.Happy, Mouth.Smile),
            (0.75f, Eyes.Happy, Mouth.Round), (0.9f, Eyes.Happy, Mouth.Smile), (1.05f, Eyes.Happy, Mouth.Round),
            (1.2f, Eyes.Happy, Mouth.Smile));

    /// <summary>
    /// The body bobs twice a cycle, once for each foot: its second key goes with the left foot's
    /// lift, its fourth with the right's. Walk's leg turns have five keys to match, so each foot is
    /// up while it swings forward. The arms swing in opposition, so none are given to Clip.
    /// </summary>
    private Motion Steps(float seconds) => Clip(seconds, loops: true, ears: [10, 0, 10, 0, 10])
        .MoveY(it.Whole, 0, 12, 0, 12, 0).Scale(it.Shadow, 1, 0.93f, 1, 0.93f, 1)
        .MoveY(it.LeftLeg, 0, 18, 0, 0, 0).MoveY(it.RightLeg, 0, 0, 0, 18, 0)
        .Turn(it.LeftArm, 8, -36, 8).Turn(it.RightArm, 36, -8, 36)
        .Turn(it.Head, 2, -2, 2).Turn(it.Tail, -4, 9, -4, 9, -4);

    /// <summary>Crouches, leaps, lands and straightens over the length of the clip. The hat comes down a moment later.</summary>
    private Motion Jump(Motion clip, float height) => clip
        .MoveY(it.Whole, 0, 0, 0.7f * height, height, 0.75f * height, 0, 0, 0)
        .ScaleY(it.Whole, 1, 0.87f, 1.08f, 1, 1.02f, 1, 0.91f, 1)
        .Scale(it.Shadow, 1, 1, 0.8f, 0.7f, 0.8f, 1, 1, 1)
        .MoveY(it.Hat, 0, 0, 0, 0, 16, 28, 0, 0);

    /// <summary>A clip in which both arms rise, and both ears fall outwards, by the same degrees.</summary>
    private Motion Clip(float seconds, bool loops = false, float[]? arms = null, float[]? ears = null)
    {
        // Tracks are added to this same object, which is why the results of the calls below can be
        // dropped.
        var clip = new Motion(seconds, loops);
        if (arms is not null)
        {
            // The arms are short: they reach outwards as they rise, or the cheeks would hide them.
            clip.Turn(it.LeftArm, Keys(arms, -1)).MoveX(it.LeftArm, Keys(arms, -0.16f));
            // Mirrors the left arm: 50 degrees turns the left by -50 and shifts it 8 pixels left,
            // the right by 50 and 8 pixels right.
            clip.Turn(it.RightArm, Keys(arms, 1)).MoveX(it.RightArm, Keys(arms, 0.16f));
        }

        // The signs are the reverse of the arms': 10 turns the left ear by 10 and the right by
        // -10.
        if (ears is not null)
            clip.Turn(it.LeftEar, Keys(ears, 1)).Turn(it.RightEar, Keys(ears, -1));
        return clip;

        // Scales one list of degrees into turns or pixels; the cast makes each a key without a
        // time.
        static Keyframe[] Keys(float[] degrees, float factor) => [.. degrees.Select(turn => (Keyframe)(turn * factor))];
    }
}
