namespace Sprindle.Games.WordsPuzzles.Maze;

/// <summary>
/// The hero's runs, bites, cheer and huff. He is one figure that turns about: a side run mirrors him, a run up the map shows
/// his back. The clips' events call <see cref="HeroEat"/> and <see cref="LevelSignalDispatcher"/>.
/// </summary>
/// <param name="armTransform">Where food is held while it is eaten.</param>
public sealed class HeroAnimation(Animator animator, Node armTransform, HeroMoveSound heroMoveSound) : Component
{
    public const string Happy = "Happy", Angry = "Angry", Eat = "front eating 1", FrontRun = "FrontRun", BackRun = "back run",
        Running = "running";

    private Vector2 _sideRightScale, _sideLeftScale;
    private DragAndDrop? _eatingObject;

    /// <summary>Played as he huffs at a dead end.</summary>
    public AudioSource? HuffSource { get; init; }

    public void PlayRunAnimation(Direction direction)
    {
        heroMoveSound.PlayWalkSound();
        switch (direction)
        {
            case Direction.Up:
                Show(Direction.Right, () => animator.Play(BackRun));
                break;
            case Direction.Down:
                Show(Direction.Right, () => animator.SetTrigger(FrontRun));
                break;
            case Direction.Left or Direction.Right:
                Show(direction, () => animator.Play(Running));
                break;
        }
    }

    public void PlayPointReachAnimation(PathPointType type, DragAndDrop? item)
    {
        heroMoveSound.StopWalkSound();
        switch (type)
        {
            case PathPointType.Spot:
                PlayEatAnimation(item);
                break;
            case PathPointType.Block:
                PlayAngryAnimation();
                break;
            case PathPointType.Finish:
                PlayHappyAnimation();
                break;
        }
    }

    public void PlayEatAnimation(DragAndDrop? item)
    {
        DisableAllSides();
        _eatingObject = item;
        item?.OnEat(armTransform);
        animator.Play(Eat);
    }

    public void PlayAngryAnimation()
    {
        Show(Direction.Right, () => animator.SetTrigger(Angry));
        HuffSource?.Play();
    }

    public void PlayHappyAnimation() => Show(Direction.Right, () => animator.SetTrigger(Happy));

    public void Turn(Direction direction)
    {
        if (direction == Direction.Left)
            Node.Scale = _sideLeftScale;
        else if (direction == Direction.Right)
            Node.Scale = _sideRightScale;
    }

    public void DisableAllSides() => animator.Reset();

    public void DisableEatingObject() => _eatingObject?.DisableObject();

    protected override void Created() => (_sideRightScale, _sideLeftScale) = (Node.Scale, Node.Scale with { X = -Node.Scale.X });

    private void Show(Direction turn, Action start)
    {
        Turn(turn);
        DisableAllSides();
        start();
    }
}

/// <summary>Hides the food at the moment of the bite.</summary>
public sealed class HeroEat(HeroAnimation heroAnimation) : Component
{
    public void OnEat() => heroAnimation.DisableEatingObject();
}

/// <summary>What the end of each of the hero's clips means to the game.</summary>
public sealed class LevelSignalDispatcher : Component
{
    public void HeroMoveEnd() => Signals.Get<HeroMoveEndedSignal>().Dispatch();

    public void LevelWin() => Signals.Get<Sprindle.Games.WordsPuzzles.Maze.HeroWinSignal>().Dispatch();

    public void LevelFail() => Signals.Get<LevelFailSignal>().Dispatch();
}

/// <summary>The hero has eaten what lay on his spot and is ready for the next stretch.</summary>
public sealed class HeroMoveEndedSignal : Signal;
