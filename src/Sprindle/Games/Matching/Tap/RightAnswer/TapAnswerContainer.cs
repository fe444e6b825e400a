using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Tap.Cards;
using Sprindle.Games.Matching.Tap.LeftAndRight;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.Matching.Tap.RightAnswer;

/// <summary>
/// A card tapped once: a right one is tinted and stays so, and says its word before it counts, so that the praise of a
/// round's last card waits for the word; a wrong one shakes and counts again after.
/// </summary>
public sealed class TapAnswerContainer(Shaker shaker, Button collider, ImageColorChanger colorChanger, ObjectAppearWithScale scaler)
    : BaseAnswerContainer(shaker, collider)
{
    private Vector2 _position;
    private bool _first = true;

    /// <summary>The card's word.</summary>
    public AudioClip? ElementSound { get; init; }

    public override void ScaleTheCard(Action? onCompleted) => scaler.Disappear(onCompleted);

    public void ClickThisAnswer()
    {
        ColliderActivate(false);
        if (_first)
            (_position, _first) = (Node.LocalPosition, false);

        if (IsAnswer)
        {
            colorChanger.ChangeColorTrue();
            Signals.Get<ParticleShowSignal>().Dispatch(Node.Position);
            if (ElementSound is null)
            {
                Signals.Get<TrueAnswerSignal>().Dispatch(true);
                return;
            }

            GameSoundsCollectionToPlay.PlaySounds(ElementSound);
            After(ElementSound.Length, () => Signals.Get<TrueAnswerSignal>().Dispatch(true));
            return;
        }

        Signals.Get<TrueAnswerSignal>().Dispatch(false);
        Node.LocalPosition = _position;
        Shaker.Shake(() => ColliderActivate(true));
    }
}
