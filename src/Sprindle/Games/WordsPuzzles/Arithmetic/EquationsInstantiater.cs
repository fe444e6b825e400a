using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Games.WordsPuzzles.Arithmetic;

/// <summary>
/// Shows each equation in turn with a card for every sign, and reads it aloud, "what" for the missing sign. The equation
/// is shown as the text before the sign's box and the text after it.
/// </summary>
/// <param name="positions">The home of each sign's card, by the order of the signs.</param>
public sealed class EquationsInstantiater(
    Node dragParent, Label before, Label after, IReadOnlyList<Node> positions, MathEquationsContainer container) : Component
{
    private readonly List<EquationChecker> _operators = [];
    private readonly Queue<MathEquations> _queue = [];
    private MathEquations? _current;

    public MathEquations? Current => _current;

    public void LoadQuestion()
    {
        if (!_queue.TryDequeue(out var equation))
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        _operators.ForEach(card => card.Node.Destroy());
        _operators.Clear();
        _current = equation;
        foreach (var (index, template) in container.Operators.Index())
        {
            var card = template.Instantiate(positions[index]);
            card.Node.LocalPosition = Vector2.Zero;
            card.Init(container.Shaker, dragParent, equation.ArithmeticType);
            _operators.Add(card);
        }

        var parts = equation.Equation.Split('?', 2);
        (before.Text, after.Text) = (parts[0].Trim(), parts.Length > 1 ? parts[1].Trim() : "");
        Speak();
    }

    /// <summary>The clips of an equation read aloud: its numbers, "what" for the sign and "equals".</summary>
    public static IEnumerable<AudioClip> Spoken(string equation) => equation.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(part => part switch
        {
            "?" => Localization.Clip("signs/what"),
            "=" => Localization.Clip("signs/equals"),
            "+" => Localization.Clip("signs/plus"),
            "-" or "−" => Localization.Clip("signs/minus"),
            _ => Clips.Get($"voice/numbers/{part}"),
        });

    protected override void Started()
    {
        foreach (var equation in container.Equations)
            _queue.Enqueue(equation);
        LoadQuestion();
    }

    protected override void Enabled()
    {
        Listen<LevelEndSignal>(LoadQuestion);
        Listen<GameInfoSoundInvokerSignal>(Speak);
    }

    private void Speak()
    {
        if (_current is not null)
            GameSoundsCollectionToPlay.PlaySoundList(Spoken(_current.Equation));
    }
}
