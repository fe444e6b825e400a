/*
 * Signals from the tools and taps on the ground reach PetAnimationPlayer, which shows either its
 * front or its profile node, sets animator flags and runs one walk at a time. Eating and play end
 * when their clips call AnimationTriggerSender; washing and tickling end by signals from their
 * tools. Each finished care is reported as ActionHappenedSignal. OnWalkingEnd carries the pet's
 * position to whatever has to follow it, here the dish and PositionChangerWithPet, while PetMover
 * turns taps off and on around the cares.
 */
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Minigames.RoomPets.PetPark;

/// <summary>
/// Turns the cares into the pet's moves: it walks where the ground is tapped or to the thrown ball, eats from the full
/// dish, laughs when tickled, and tells the park when each care is over.
/// </summary>
public sealed class PetAnimationPlayer(
    string nameOfAnimal, Node front, Node profile, Image spriteRenderer, AudioSource audioSource, AudioClip? eating, float dishPosition)
    : ParkComponent
{
    public const string Playing = "Ball", EatingAnimation = "Eating", Unhappy = "Unhappy", Washing = "Washing", Thickling = "Thickling";

    public static readonly ParkEvent OnComeBack = new(), OnWalkingBegin = new();
    public static readonly ParkEvent<float> DishPosition = new();
    public static readonly ParkEvent<Vector3> OnWalkingEnd = new();

    private Animator _frontAnimator = null!, _profileAnimator = null!;
    /// <summary>
    /// True until the first meal, which alone gets the one-second pause in Eat.
    /// </summary>
    private bool _firstAction = true;
    private Tween? _moveTweener;

    public string NameOfAnimal => nameOfAnimal;

    /// <summary>
    /// Whatever the name says, this mirrored scale is for walks toward larger X, and ScaleToRight
    /// for walks toward smaller X.
    /// </summary>
    public Vector2 ScaleToLeft { get; init; } = new(-1, 1);

    public Vector2 ScaleToRight { get; init; } = new(1, 1);

    public float Speed { get; init; } = 1;

    public Animator FrontAnimator => _frontAnimator;

    public Animator ProfileAnimator => _profileAnimator;

    public bool IsFront => front.IsActive;

    public bool IsWalking => _moveTweener is { IsAlive: true };

    private Vector3 Where => new(Node.Position, 0);

    /// <summary>
    /// True shows the front view, which stands, is washed and laughs; false shows the profile,
    /// which walks, eats and plays.
    /// </summary>
    public void FlipToIdle(bool isTrue)
    {
        front.IsActive = isTrue;
        profile.IsActive = !isTrue;
    }

    public void Eat()
    {
        // Turns the pet toward the dish, which DishMover puts on the side of the middle: a pet at
        // X = 3 has it at -2 and is shown unmirrored.
        Node.Scale = Node.Position.X > 0 ? ScaleToRight : ScaleToLeft;
        var delay = 0f;
        if (_firstAction)
        {
            // Before the first meal any walk is stopped and the unhappy flag cleared, and the
            // second's delay leaves the front view up before the profile starts to eat.
            SwitchToHappyUnhappySwitcher();
            _firstAction = false;
            delay = 1;
        }

        Node.Timer(delay, () =>
        {
            audioSource.Play(eating);
            FlipToIdle(false);
            _profileAnimator.SetBool(EatingAnimation, true);
        });
    }

    public void EndEat()
    {
        audioSource.Stop();
        FlipToIdle(true);
        _frontAnimator.SetBool(Unhappy, false);
        _profileAnimator.SetBool(EatingAnimation, false);
        Signals.Get<ActionHappenedSignal>().Dispatch(HappinessType.Food);
    }

    public void EndPlay()
    {
        _profileAnimator.SetBool(Playing, false);
        FlipToIdle(true);
        _frontAnimator.SetBool(Unhappy, false);
        // The walk to the ball does not raise OnWalkingEnd when it arrives, so it is raised here;
        // otherwise the dish, the hearts and the cloud would keep the place from before the game.
        // OnComeBack opens the ground for taps again.
        OnComeBack.Raise();
        OnWalkingEnd.Raise(Where);
        Signals.Get<ActionHappenedSignal>().Dispatch(HappinessType.Play);
    }

    public void MoveThePet(float positionX)
    {
        Signals.Get<WalkingSoundSignal>().Dispatch(true);
        FlipToIdle(false);
        // The turn is worked out before the walk starts, while the node is still at its old place.
        Node.Scale = positionX > Node.Position.X ? ScaleToLeft : ScaleToRight;
        OnWalkingBegin.Raise();
        Walk(positionX, () =>
        {
            FlipToIdle(true);
            OnWalkingEnd.Raise(Where);
            Signals.Get<WalkingSoundSignal>().Dispatch(false);
        });
    }

    /// <summary>
    /// Walks to 2 units short of the ball: from 0, a ball at 5 gives 3 and one at -5 gives -3. A
    /// ball closer than that makes the pet step back while facing it: one at 1 gives -1.
    /// </summary>
    public void MoveAndDoAction(float positionX)
    {
        Signals.Get<WalkingSoundSignal>().Dispatch(true);
        FlipToIdle(false);
        float target;
        if (positionX > Node.Position.X)
            (Node.Scale, target) = (ScaleToLeft, positionX - 2);
        else
            (Node.Scale, target) = (ScaleToRight, positionX + 2);
        OnWalkingBegin.Raise();
        Walk(target, () =>
        {
            // The profile stays up after the walk, since the ball clip plays on it; EndPlay brings
            // the front back.
            _profileAnimator.SetBool(Playing, true);
            Signals.Get<PlayingBeginningSignal>().Dispatch();
            audioSource.Stop();
            Signals.Get<WalkingSoundSignal>().Dispatch(false);
        });
    }

    /// <summary>
    /// Called for each counted step of the sponge; setting the flag again changes nothing, and it
    /// stays on through the rinsing until EndWash.
    /// </summary>
    public void Wash() => _frontAnimator.SetBool(Washing, true);

    public void EndWash()
    {
        _frontAnimator.SetBool(Washing, false);
        _frontAnimator.SetBool(Unhappy, false);
        Signals.Get<ActionHappenedSignal>().Dispatch(HappinessType.Washing);
    }

    public void ThicklingBegin() => _frontAnimator.SetBool(Thickling, true);

    public void ThicklingEnter() => ThicklingBegin();

    /// <summary>
    /// Only a pause: no care is reported and the pet's mood stays, unlike in ThicklingEnd.
    /// </summary>
    public void ThicklingExit() => _frontAnimator.SetBool(Thickling, false);

    public void ThicklingEnd()
    {
        _frontAnimator.SetBool(Thickling, false);
        _frontAnimator.SetBool(Unhappy, false);
        Signals.Get<ActionHappenedSignal>().Dispatch(HappinessType.Thickling);
    }

    public void SwitchToHappy() => _frontAnimator.SetBool(Unhappy, false);

    public void SwitchToHappyUnhappySwitcher()
    {
        _moveTweener?.Kill();
        _frontAnimator.SetBool(Unhappy, false);
    }

    protected override void Created()
    {
        _frontAnimator = front.Get<Animator>();
        _profileAnimator = profile.Get<Animator>();
        FlipToIdle(true);
    }

    protected override void Enabled()
    {
        On(AnimationTriggerSender.OnEndEating, EndEat);
        On(AnimationTriggerSender.OnEndPlaying, EndPlay);
        On(ParticleDestroyer.OnFoodFulled, Eat);
        Listen<PetWashingBeginSignal>(Wash);
        Listen<PetWashingEndSignal>(EndWash);
        Listen<PetTicklingBeginSignal>(ThicklingBegin);
        Listen<PetTicklingEndSignal>(ThicklingEnd);
        Listen<PetTicklingExitSignal>(ThicklingExit);
        On(PetMover.OnClickedMove, MoveThePet);
        Listen<PetPlayBeginSignal, float>(MoveAndDoAction);
        Listen<UnhappyToHappySignal>(SwitchToHappy);
        Listen<UnhappyToSwitcherAnimationSignal>(SwitchToHappyUnhappySwitcher);
        DishPosition.Raise(dishPosition);
        Signals.Get<PetSpriteSendSignal>().Dispatch(spriteRenderer);
    }

    protected override void Started()
    {
        // A pet starts out unhappy; the end of any care clears the flag, as can its own clip
        // through UnhappyToHappySignal.
        _frontAnimator.SetBool(Unhappy, true);

        // Once more, for the buttons and effects that begin to listen in the frame that the pet is shown in.
        DishPosition.Raise(dishPosition);
        Signals.Get<PetSpriteSendSignal>().Dispatch(spriteRenderer);
    }

    private void Walk(float x, Action done)
    {
        // A new target replaces the walk under way, so two tweens never pull at X together.
        _moveTweener?.Kill();
        // The time is the distance left over Speed, so the pace is the same for near and far
        // targets: 3 units at speed 1 take 3 seconds.
        _moveTweener = Node.MoveXTo(x, MathF.Abs(x - Node.Position.X) / Speed).Eased(Ease.Linear).OnComplete(done);
    }
}

/// <summary>Passes on the ends of the eating and the ball clips, which alone finish those cares.</summary>
public sealed class AnimationTriggerSender : Component
{
    /// <summary>
    /// Static, so listeners need no reference to the pet; the ball's BallAnimation also rolls away
    /// on OnEndPlaying.
    /// </summary>
    public static readonly ParkEvent OnEndEating = new(), OnEndPlaying = new();

    public void OnEndEat() => OnEndEating.Raise();

    public void OnEndPlay() => OnEndPlaying.Raise();
}

/// <summary>The pet's own voice, which its clips call for.</summary>
public sealed class AnimalSound(AudioClip? animalSound) : Component
{
    public void SendSignalToPlaySound()
    {
        if (animalSound is not null)
            GameSoundsCollectionToPlay.PlaySounds(animalSound);
    }

    /// <summary>
    /// Lets a clip choose the moment when the pet stops being unhappy; PetAnimationPlayer answers
    /// by clearing the flag.
    /// </summary>
    public void SendSignalHappyBeginning() => Signals.Get<UnhappyToHappySignal>().Dispatch();
}

/// <summary>The ground: a tap sends the pet walking there. It takes no taps while a care runs or the list is out.</summary>
public sealed class PetMover(Graphic image) : ParkComponent, IClickTarget
{
    public static readonly ParkEvent<float> OnClickedMove = new();

    public bool TakesTaps => image.CatchesPointer;

    public void OnClick(PointerEvent pointer) => OnClickedMove.Raise(pointer.World.X);

    public void DisableRaycast() => image.CatchesPointer = false;

    public void EnableRaycast() => image.CatchesPointer = true;

    /// <summary>
    /// The status is true when the side bar is open, hence the negation: open takes no taps, closed
    /// takes them again.
    /// </summary>
    public void SetTheRaycastStatus(bool status) => image.CatchesPointer = !status;

    protected override void Enabled()
    {
        // Walks are not among these events, so a walk by itself does not turn taps off, and a tap
        // during one sends the pet to the new place.
        On(ButtonEventsForPet.OnBeginningAction, DisableRaycast);
        On(AnimationTriggerSender.OnEndEating, EnableRaycast);
        On(PetAnimationPlayer.OnComeBack, EnableRaycast);
        Listen<PetWashingEndSignal>(EnableRaycast);
        Listen<PetTicklingEndSignal>(EnableRaycast);
        Subscribe(() => SideBarOpener.OnSideBarOpened += SetTheRaycastStatus, () => SideBarOpener.OnSideBarOpened -= SetTheRaycastStatus);
    }
}

/// <summary>Puts the dish beside the pet when it stops.</summary>
public sealed class DishMover(Node dish) : ParkComponent
{
    /// <summary>
    /// Puts the dish 5 units away toward the middle and keeps its height: a pet at 3 gives -2, one
    /// at -3 gives 2, and one at exactly 0 gives 5.
    /// </summary>
    public void ChangePosition(Vector3 position) =>
        dish.Position = new(position.X > 0 ? position.X - 5 : position.X + 5, dish.Position.Y);

    protected override void Enabled() => On(PetAnimationPlayer.OnWalkingEnd, ChangePosition);
}

/// <summary>Follows the pet along the ground when it stops.</summary>
public sealed class PositionChangerWithPet : ParkComponent
{
    /// <summary>
    /// Takes over only X, so the node keeps its own height.
    /// </summary>
    public void ChangePosition(Vector3 position) => Node.Position = Node.Position with { X = position.X };

    protected override void Enabled() => On(PetAnimationPlayer.OnWalkingEnd, ChangePosition);
}
