using Sprindle.Audio.UISounds;
using Sprindle.Games.Sounds;
using Sprindle.Games.SpellingWords.Models;
using Sprindle.Utils.Drag;
using Sprindle.Utils.Particles;

namespace Sprindle.Games.SpellingWords;

/// <summary>A tile, and the outline where it belongs.</summary>
public sealed record Letters(DraggabeLetter DraggableLetter, NonDraggableLetter NonDraggableLetters);

/// <summary>What a tile and an outline have in common: they show a letter and can say it.</summary>
public abstract class Letter(Label label, Collider collider) : Component
{
    public string Text => label.Text;

    protected AudioClip? Sound { get; private set; }

    protected Collider Collider => collider;

    public void Init(LetterModel model) => (label.Text, Sound) = (model.Letter, model.LetterSound);

    public void PlayLetterSound() => GameSoundsCollectionToPlay.PlaySounds(Sound);

    public bool IsTheSameLetter(string text) => Text == text;

    public void DisableCollider() => collider.IsEnabled = false;
}

/// <summary>The outline of a letter. It takes one tile.</summary>
public sealed class NonDraggableLetter(Label label, Collider collider, Button button) : Letter(label, collider)
{
    public bool IsFree => Collider.IsEnabled;

    public void SetButtonInteractable() => button.IsInteractable = true;

    protected override void Created() => button.IsInteractable = false;

    protected override void Enabled()
    {
        Subscribe(() => button.Clicked += PlayLetterSound, () => button.Clicked -= PlayLetterSound);

        // No letter may talk over the finished word.
        Listen<WordMatchedSignal>(() => button.IsInteractable = false);
    }
}

/// <summary>A tile that snaps to any free outline of its letter as soon as it touches one.</summary>
public sealed class DraggabeLetter(Label label, Collider collider, DragEvents drag)
    : Letter(label, collider), IContactTarget, IClickTarget
{
    private Vector2 _startPosition;

    /// <summary>Of the flight back, in world units a second.</summary>
    public float Speed { get; init; } = 6;

    public bool AlreadyEntered { get; private set; }

    public void SetColliderAndDragStatus(bool isOn) => Collider.IsEnabled = drag.IsEnabled = isOn;

    /// <summary>A bounce that lasts as long as it takes to say the letter.</summary>
    public Tween DoPreview() => Node.PunchScale(0.5f, Sound?.Length ?? 0, vibrato: 2, elasticity: 0).OnStart(() =>
    {
        Node.Order = 1;
        PlayLetterSound();
    }).OnComplete(() => Node.Order = null);

    public void OnContactEnter(Collider other)
    {
        if (AlreadyEntered || other.Node.Find<NonDraggableLetter>() is not { IsFree: true } outline
            || !outline.IsTheSameLetter(Text))
            return;

        AlreadyEntered = true;
        Node.Position = outline.Node.Position;
        SetColliderAndDragStatus(false);
        outline.DisableCollider();
        Signals.Get<LetterPlacedSignal>().Dispatch(this);
        Signals.Get<ParticleShowSignal>().Dispatch(Node.Position);
    }

    public void OnClick(PointerEvent pointer) => PlayLetterSound();

    protected override void Created()
    {
        SetColliderAndDragStatus(false);
        drag.OnDragBegin += _ => Lift();
        drag.OnDragging += pointer => Node.Position = pointer.World;
        drag.OnDragEnd += _ => Drop();
    }

    private void Lift()
    {
        _startPosition = Node.Position;
        PlayLetterSound();
        Node.BringToFront();
        SoundType.DragUp.Play();
        Signals.Get<DragStartSignal>().Dispatch();
    }

    private void Drop()
    {
        // A flick can reach the outline and let go within one frame, before contacts are reported.
        Collider.Overlapping().ForEach(OnContactEnter);
        if (AlreadyEntered)
            return;

        SoundType.DragDown.Play();
        Signals.Get<DragEndSignal>().Dispatch();
        SetColliderAndDragStatus(false);
        Node.MoveAtSpeed(_startPosition, Speed).OnComplete(() => SetColliderAndDragStatus(true));
    }
}

/// <summary>Bounces its node when the word is complete.</summary>
public sealed class LetterItemScaler : Component
{
    private Tween? _punch;

    public float PunchScale { get; init; } = 0.4f;

    protected override void Enabled() =>
        Listen<WordMatchedSignal>(() => Node.PunchScale(PunchScale, 1, vibrato: 2, elasticity: 0).Replacing(ref _punch));
}
