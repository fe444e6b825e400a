namespace Sprindle.Minigames.RoomPets.PetPark.DragandDrop;

/// <summary>
/// The ball: held, it hangs still under the finger; let go, it falls and bounces, and where it comes to the ground the
/// pet goes to play with it. A ball that comes to rest without a soft landing starts the play too, and one that leaves
/// the park rolls back in to be thrown again.
/// </summary>
public sealed class PlayBallDragger(Collider collider, Graphic image, Body rigidbody, AudioSource? audioSource, BallAnimation animation)
    : DragAndActivateParticle(null, null, audioSource)
{
    /// <summary>The park, in the world: a ball outside it is gone from sight.</summary>
    public static readonly Rect Park = Rect.Between(new(-9.6f, -6), new(9.6f, 12));

    private const float RestSpeed = 0.05f, RestSeconds = 0.25f;

    private bool _isThrown, _hasLanded;
    private int _lands;
    private float _still;

    public float Delta { get; init; } = 0.01f;

    public bool IsThrown => _isThrown;

    public void GravityOn()
    {
        rigidbody.GravityScale = 1;
        rigidbody.IsKinematic = false;
    }

    public void GravityOff()
    {
        rigidbody.GravityScale = 0;
        rigidbody.Velocity = default;
        rigidbody.AngularVelocity = 0;
        rigidbody.IsKinematic = true;
    }

    public override void OnContactEnter(Collider other)
    {
        base.OnContactEnter(other);
        if (other.Tag != Land)
            return;

        _lands++;
        AudioSource?.Play();
        if (MathF.Abs(rigidbody.Velocity.Y) < Delta)
            Landed();
    }

    public override void OnContactExit(Collider other)
    {
        base.OnContactExit(other);
        if (other.Tag != Land)
            return;

        _lands = Math.Max(0, _lands - 1);
        Signals.Get<BallPositionChangedSignal>().Dispatch();
    }

    protected override void OnEnable()
    {
        collider.IsSolid = false;
        (_isThrown, _hasLanded, _still) = (false, false, 0);
    }

    protected override void OnDisable()
    {
        GravityOff();
        image.CatchesPointer = true;
    }

    protected override void OnBeginDragging()
    {
        collider.IsSolid = true;
        GravityOff();
        animation.Stop();
    }

    protected override void OnDragging(PointerEvent pointer) { }

    protected override void OnEndDragging()
    {
        GravityOn();
        image.CatchesPointer = false;
        (_isThrown, _hasLanded, _still) = (true, false, 0);
    }

    protected override void Update()
    {
        if (!_isThrown || _hasLanded)
            return;

        if (!Park.Contains(Node.Position))
        {
            Return();
            return;
        }

        _still = _lands > 0 && rigidbody.Velocity.Length() < RestSpeed ? _still + Frame.Delta : 0;
        if (_still >= RestSeconds)
            Landed();
    }

    private void Landed()
    {
        if (!_isThrown || _hasLanded)
            return;

        _hasLanded = true;
        Signals.Get<PetPlayBeginSignal>().Dispatch(Node.Position.X);
    }

    private void Return()
    {
        GravityOff();
        collider.IsSolid = false;
        _isThrown = false;
        image.CatchesPointer = true;
        animation.BallComeToScene();
    }
}

/// <summary>Rolls the ball in from the side, and away again when the game is over.</summary>
public sealed class BallAnimation(Node ballScenePosition, AudioClip? audioClip) : ParkComponent
{
    public const float Duration = 2;

    private AudioSource? _audioSource;
    private Vector2 _beginPosition;
    private Tween? _moveTweener, _rotateTweener;

    public void BallComeToScene()
    {
        Stop();
        _moveTweener = Node.MoveTo(ballScenePosition.Position, Duration);
        _rotateTweener = Node.RotateBy(900, Duration);
    }

    public void GoFromScene()
    {
        _moveTweener?.Kill();
        _moveTweener = Node.MoveTo(_beginPosition, 4);
        _audioSource?.PlayOneShot(audioClip);
        _rotateTweener?.Kill();
        _rotateTweener = Node.RotateBy(-900, Duration);
    }

    public void Stop()
    {
        _moveTweener?.Kill();
        _rotateTweener?.Kill();
    }

    protected override void Created()
    {
        _audioSource = Node.Find<AudioSource>();
        _beginPosition = Node.Position;
    }

    protected override void Enabled() => On(AnimationTriggerSender.OnEndPlaying, GoFromScene);
}
