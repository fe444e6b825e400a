using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.WordsPuzzles.Spelling;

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
