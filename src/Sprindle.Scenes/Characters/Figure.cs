using Sprindle.Children.Hero;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.Characters;

/// <summary>
/// On the root of every figure of the <see cref="Cast"/>, beside its <see cref="Engine.Animator"/>.
/// Bools: "Movement" walks, "CanSpeak" talks, "isPlaying" strums what it holds on the band's beat. Triggers: "Happy", "Sad", "Angry", "Animation" (a wave), "FrontRun", and "Tap"
/// with the int "RandomId" (0 to 2). The constants below are states to play by name. Only the idle state has the tag "Idle".
/// </summary>
public sealed class Figure : Component
{
    public const string Idle = "Idle";
    public const string Happy = "Happy";
    public const string Sad = "Sad";
    public const string Angry = "Angry";
    public const string Wave = "Wave";
    public const string Giggle = "Giggle";
    public const string Twirl = "Twirl";
    public const string Walk = "Walk";
    public const string Talk = "Talk";
    public const string Explain = "TumloTaskSaying";
    public const string Run = "running";
    public const string RunTowards = "FrontRun";
    public const string RunAway = "back run";
    public const string Eat = "front eating 1";
    public const string Strum = "Strum";

    /// <summary>The bool that keeps a figure strumming.</summary>
    public const string Playing = "isPlaying";

    /// <summary>The band's beat, which <see cref="Strum"/> keeps.</summary>
    public const float StrumBeatSeconds = 0.6f;

    /// <summary>The seconds into <see cref="Eat"/> at which what is in the <see cref="Hand"/> reaches the mouth.</summary>
    public const float BiteTime = 0.55f;

    private const string CanSpeak = "CanSpeak";

    private readonly Face _face;
    private readonly Dictionary<string, Motion> _clips;

    internal Figure(Skeleton skeleton, float breathSeconds, bool floats)
    {
        (_face, Hand) = (skeleton.Face, skeleton.Hand);
        var moves = new Moves(skeleton);
        _clips = new()
        {
            [Idle] = floats ? moves.Float(breathSeconds) : moves.Idle(breathSeconds),
            [Happy] = moves.Happy(),
            [Sad] = moves.Sad(),
            [Angry] = moves.Angry(),
            [Wave] = moves.Wave(),
            [Giggle] = moves.Giggle(),
            [Twirl] = moves.Twirl(),
            [Walk] = moves.Walk(0.6f),
            [Talk] = moves.Talk(),
            [Explain] = moves.Explain(),
            [Run] = moves.Walk(0.42f),
            [RunTowards] = moves.RunTowards(),
            [RunAway] = moves.RunAway(),
            [Eat] = moves.Eat(),
            [Strum] = moves.Strum(StrumBeatSeconds),
        };
        Connect();
    }

    public Animator Animator { get; } = new();

    /// <summary>What is put under this node is held in front of the body, and lifted to the mouth in <see cref="Eat"/>.</summary>
    public Node Hand { get; }

    /// <summary>A hero's shirt, trousers and hat.</summary>
    public IReadOnlyList<ClothingPositions> Slots { get; init; } = [];

    /// <summary>When set, the figure talks for as long as this holds: <c>SpeaksWhile = () => source.IsPlaying</c>.</summary>
    public Func<bool>? SpeaksWhile { get; set; }

    public float LengthOf(string state) => _clips[state].Seconds;

    /// <summary>
    /// Holds the body still where it stands, the eyes blinking on, for as long as <paramref name="lead"/> is left alone
    /// between its moves: a figure that celebrates over what pauses under the whole screen then moves when that does, in
    /// pictures that are drawn whole anyway, and between them a screen at rest has nothing to draw.
    /// </summary>
    public Wait StandsStillWith(AmbientMotion lead)
    {
        Animator.IsEnabled = false;
        return Wait.Until(() => !lead.IsHolding && (Animator.IsEnabled = true));
    }

    /// <summary>Adds an event to a state's clip, by default at its end.</summary>
    public void On(string state, Action action, float atSeconds = float.MaxValue) => _clips[state].At(atSeconds, action);

    protected override void Update()
    {
        if (SpeaksWhile is not null)
            Animator.SetBool(CanSpeak, SpeaksWhile());
    }

    // The mouth moves whatever the body is doing, so that a line may start in the middle of a jump.
    protected override void LateUpdate() =>
        _face.IsTalking = Animator.GetBool(CanSpeak) || Animator.CurrentState is Talk or Explain;

    private void Connect()
    {
        foreach (var (state, clip) in _clips)
            Animator.State(state, clip, tag: state == Idle ? Idle : null);
        foreach (var state in (string[])[Happy, Sad, Angry, RunTowards])
            Animator.Transition(null, state, When.Triggered(state));
        foreach (var (id, state) in ((string[])[Wave, Giggle, Twirl]).Index())
            Animator.Transition(null, state, When.Triggered("Tap"), When.Equal("RandomId", id));

        Animator.Transition(null, Wave, When.Triggered("Animation"))
            .Transition(null, Walk, When.True("Movement")).Transition(Walk, Idle, When.False("Movement"))
            .Transition(Idle, Talk, When.True(CanSpeak)).Transition(Talk, Idle, When.False(CanSpeak))
            .Transition(Idle, Strum, When.True(Playing)).Transition(Strum, Idle, When.False(Playing));
        foreach (var (state, _) in _clips.Where(entry => !entry.Value.Loops))
            Animator.Transition(state, Idle, When.Finished);
    }
}
