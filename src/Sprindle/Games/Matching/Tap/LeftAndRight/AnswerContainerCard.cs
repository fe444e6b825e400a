using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Tap.Cards;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.Matching.Tap.LeftAndRight;

/// <summary>
/// A card that flips open and takes taps while it is open. A right one is tinted, sparkles and may say its word first; a
/// wrong one shakes, and counts again after.
/// </summary>
public sealed class AnswerContainerCard(
    Shaker shaker, Button collider, ScaleAppear scaler, Node front, CardsStyleInstantiater? card = null, IText? textWord = null)
    : BaseAnswerContainer(shaker, collider)
{
    private Vector2 _position;
    private bool _first = true;

    /// <summary>The card's word, which the question may use too.</summary>
    public AudioClip? ElementSound { get; init; }

    /// <summary>A right tap says <see cref="ElementSound"/> before it counts.</summary>
    public bool SayWordName { get; init; }

    public Node Front => front;

    public override void Init(bool answer)
    {
        base.Init(answer);
        ScaleTheCard(null);
    }

    public override void ScaleTheCard(Action? onCompleted) => scaler.Scale(onCompleted);

    public void SetText(string text)
    {
        if (textWord is not null)
            textWord.Text = text;
    }

    public void ClickThisAnswer()
    {
        if (_first)
            (_position, _first) = (Node.LocalPosition, false);

        ColliderActivate(false);
        if (!IsAnswer)
        {
            Signals.Get<TrueAnswerSignal>().Dispatch(false);
            Node.LocalPosition = _position;
            Shaker.Shake(() => ColliderActivate(true));
            return;
        }

        var speaks = SayWordName && ElementSound is not null;
        if (speaks)
            GameSoundsCollectionToPlay.PlaySounds(ElementSound);
        card?.SetColorTrue();
        Signals.Get<ParticleShowSignal>().Dispatch(Node.Position);
        After(speaks ? ElementSound!.Length : 0, () => Signals.Get<TrueAnswerSignal>().Dispatch(true));
    }

    protected override void Created() => ColliderActivate(false);

    protected override void Enabled() =>
        Subscribe(() => scaler.OnScaled += ColliderActivate, () => scaler.OnScaled -= ColliderActivate);
}
