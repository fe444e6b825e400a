using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Matching.Tap.Cards;
using Sprindle.Games.Matching.Tap.LeftAndRight;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.Matching.Tap.RightAnswer;

/// <summary>A card tapped once: a right one is tinted and stays so, a wrong one shakes and counts again after.</summary>
public sealed class TapAnswerContainer(Shaker shaker, Button collider, ImageColorChanger colorChanger, ObjectAppearWithScale scaler)
    : BaseAnswerContainer(shaker, collider)
{
    private Vector2 _position;
    private bool _first = true;

    public override void ScaleTheCard(Action? onCompleted) => scaler.Disappear(onCompleted);

    public void ClickThisAnswer()
    {
        ColliderActivate(false);
        if (_first)
            (_position, _first) = (Node.LocalPosition, false);

        if (IsAnswer)
        {
            colorChanger.ChangeColorTrue();
            Signals.Get<TrueAnswerSignal>().Dispatch(true);
            Signals.Get<ParticleShowSignal>().Dispatch(Node.Position);
            return;
        }

        Signals.Get<TrueAnswerSignal>().Dispatch(false);
        Node.LocalPosition = _position;
        Shaker.Shake(() => ColliderActivate(true));
    }
}
