using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Tap;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.WordsPuzzles.Bubbles;

/// <summary>
/// A balloon with a letter, a number, a sum or a colour on it. A right one pops when tapped and says its name; a wrong one
/// shakes as it floats on.
/// </summary>
/// <param name="shaker">On the balloon's face, not on the balloon, so that the balloon keeps its place in its lane.</param>
/// <param name="image">The colour disc, shown only on a balloon of a colour.</param>
public sealed class Balloon(Label answerText, Button button, Shaker shaker, Graphic image, ColorContainer colorContainer)
    : Component
{
    private Tween? _moveTweener;
    private AudioClip? _sound;

    public bool IsTrueAnswer { get; private set; }

    public string Answer => answerText.Text;

    public AudioClip? PopSound { get; init; }

    public void Init(string answer, bool isTrue, AudioClip? sound, ColorType colorType)
    {
        (answerText.Text, IsTrueAnswer, _sound) = (answer, isTrue, sound);
        if (colorType == ColorType.None)
            return;

        image.Color = colorContainer.GetColorByType(colorType);
        _sound = colorContainer.GetSoundByColorType(colorType);
        image.Node.IsActive = true;
        answerText.Text = "";
    }

    /// <summary>Floats to <paramref name="end"/> in <paramref name="lifetime"/> seconds, and there dwindles away.</summary>
    public void MoveBallon(Vector2 end, float lifetime)
    {
        _moveTweener?.Kill();
        _moveTweener = new Sequence(Node)
            .Append(Tween.To(Node, () => Node.LocalPosition, value => Node.LocalPosition = value, end, lifetime).Eased(Ease.Linear))
            .Append(Node.ScaleTo(0, 0.3f).Eased(Ease.InBack))
            .OnComplete(OnBalloonFinishedLife);
    }

    public void SendLetter()
    {
        if (!IsTrueAnswer)
        {
            shaker.Shake();
            return;
        }

        Signals.Get<ParticleShowSignal>().Dispatch(Node.Position);
        Signals.Get<BubbleTappedSignal>().Dispatch(true);
        GameSoundsCollectionToPlay.PlaySounds(PopSound, _sound);
        Signals.Get<TaskPlayEndSignal>().Dispatch();
        DestroyItself();
    }

    public void OnBalloonFinishedLife()
    {
        Signals.Get<BubbleTappedSignal>().Dispatch(false);
        DestroyItself();
    }

    public void DestroyItself() => Node.Destroy();

    protected override void Enabled()
    {
        Listen(button, SendLetter);
        Listen<LevelCompletedSignal>(DestroyItself);
    }
}
