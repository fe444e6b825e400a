/*
 * Faces, thought cloud, flying hearts and meter all react to the pet through events and hold no
 * references to it. A finished care arrives as ActionHappenedSignal: the face of that type moves
 * up one picture, and two hearts fly to the meter, which fills on contact with a collider tagged
 * as a heart. The cloud runs apart from this, on a timer that restarts when the pet is left alone
 * and is stopped when a care or a walk begins.
 */
using Sprindle.Foundation.Utils.Randomness;

namespace Sprindle.Minigames.RoomPets.PetPark;

/// <summary>One face of the row: sad, so-so or happy about one kind of care. It only ever gets happier.</summary>
public sealed class SmileIndicator(HappinessType type, IReadOnlyList<Sprite> images, Image image, Sprite? elementImage) : Component
{
    public HappinessType Type => type;

    /// <summary>
    /// Index into images, where a higher one is happier; SmileStatuses sets the first value.
    /// </summary>
    public int StatusImage { get; private set; }

    /// <summary>What the thought cloud shows when the pet wishes for this care.</summary>
    public Sprite? ElementImage => elementImage;

    /// <summary>
    /// The status is not clamped here, so it must be a valid index into images.
    /// </summary>
    public void Init(int status)
    {
        StatusImage = status;
        image.Sprite = images[status];
    }

    public void ChangeTheSmile(HappinessType happened)
    {
        if (happened != type)
            return;

        // Stops at the last picture: with three, a face at 2 stays at 2, though it still gives its
        // punch.
        StatusImage = Math.Min(StatusImage + 1, images.Count - 1);
        image.Sprite = images[StatusImage];
        image.Node.PunchScale(0.25f, 0.4f);
    }

    protected override void Enabled() => Listen<ActionHappenedSignal, HappinessType>(ChangeTheSmile);
}

/// <summary>Pictures of the cares, for a wish when no face has its own.</summary>
public sealed class GameIconSaver : Component
{
    public List<Sprite> GameSprites { get; } = [];
}

/// <summary>
/// The row of faces, which starts with one happy, one sad and the rest so-so, and the thought cloud beside the pet,
/// which shows one wish a little after the pet is left alone.
/// </summary>
public sealed class SmileStatuses(
    IReadOnlyList<SmileIndicator> indicators, Node cloud, Image cloudImage, Image elementImage, GameIconSaver gameIconSaver)
    : ParkComponent
{
    /// <summary>
    /// These are indexes into each face's images, so a face needs its pictures in the order sad,
    /// so-so, happy.
    /// </summary>
    public const int HAPPY = 2, NORMAL = 1, SAD = 0;

    /// <summary>
    /// Where the cloud's node stood at the start; a new pet brings it back here.
    /// </summary>
    private Vector2 _startPosition;
    private Tween? _waitTweener, _fadeTweener, _fadeImageTweener;

    public float DurationWait { get; init; } = 3;

    public Vector3 MinusVector { get; init; } = new(-1, 1, 1);

    public bool IsCloudShown => cloudImage.Alpha > 0.5f;

    public void WaitAndShowCloud()
    {
        if (indicators.Count == 0)
            return;

        // The wish is drawn at random from the faces, whatever their mood. A face without a
        // picture of its own falls back to the first saved one, and with none of those either no
        // new wait begins.
        var wish = indicators[Run.Current.Random.Next(indicators.Count)].ElementImage ?? gameIconSaver.GameSprites.FirstOrDefault();
        if (wish is null)
            return;

        elementImage.Sprite = wish;
        // Several events can ask for the cloud in a row, as when play ends; killing the earlier
        // timer leaves one wait, counted from the last request.
        _waitTweener?.Kill();
        _waitTweener = Node.Timer(DurationWait, () =>
        {
            _fadeTweener?.Kill();
            _fadeTweener = cloudImage.FadeTo(1, 0.5f);
            _fadeImageTweener?.Kill();
            _fadeImageTweener = elementImage.FadeTo(1, 0.5f);
        });
    }

    /// <summary>
    /// Stops a cloud that is still waiting and fades out one that is already shown, so it serves
    /// both cases.
    /// </summary>
    public void KillWaiter()
    {
        _waitTweener?.Kill();
        _fadeTweener?.Kill();
        _fadeTweener = cloudImage.FadeTo(0, 0.5f);
        _fadeImageTweener?.Kill();
        _fadeImageTweener = elementImage.FadeTo(0, 0.5f);
    }

    public void OnPetChange(string id)
    {
        // Running fades are killed first, or they would go on changing the alphas that are set to
        // zero next.
        _fadeTweener?.Kill();
        _fadeImageTweener?.Kill();
        (elementImage.Alpha, cloudImage.Alpha) = (0, 0);
        Node.Position = _startPosition;
        WaitAndShowCloud();
    }

    public void WaitWithParameter(Vector3 position)
    {
        Node.Position = Node.Position with { X = position.X };
        // The absolute value keeps the distance the same however often the cloud has changed
        // sides.
        var d = MathF.Abs(cloud.LocalPosition.X);
        var mirrored = new Vector2(MinusVector.X, MinusVector.Y);
        // The cloud goes on the side toward the middle: with d = 2, a pet at X = 3 has it at local
        // X -2, unmirrored, and a pet at X = -3 or 0 has it at 2, mirrored.
        if (position.X > 0)
            (cloud.LocalPosition, cloud.Scale, elementImage.Node.Scale) = (cloud.LocalPosition with { X = -d }, Vector2.One, Vector2.One);
        else
            (cloud.LocalPosition, cloud.Scale, elementImage.Node.Scale) = (cloud.LocalPosition with { X = d }, mirrored, mirrored);
        WaitAndShowCloud();
    }

    protected override void Enabled()
    {
        Subscribe(() => PetItemClicker.SetPetClick += OnPetChange, () => PetItemClicker.SetPetClick -= OnPetChange);
        On(ButtonEventsForPet.OnBeginningAction, KillWaiter);
        On(PetAnimationPlayer.OnWalkingBegin, KillWaiter);
        On(PetAnimationPlayer.OnComeBack, WaitAndShowCloud);
        On(PetAnimationPlayer.OnWalkingEnd, WaitWithParameter);
        OnEveryCareEnd(WaitAndShowCloud);
    }

    protected override void Started()
    {
        _startPosition = Node.Position;
        (cloudImage.Alpha, elementImage.Alpha) = (0, 0);
        var draw = new UniqueRandom(0, indicators.Count - 1);
        var a = draw.Next();
        var b = draw.Next();
        // A draw outside the list falls back to the last face for a and the first for b, so both
        // index a real face when there is at least one.
        a = a < 0 || a > indicators.Count - 1 ? indicators.Count - 1 : a;
        b = b < 0 || b > indicators.Count - 1 ? 0 : b;
        for (var i = 0; i < indicators.Count; i++)
        {
            if (!(i == a && i == b))
                indicators[i].Init(NORMAL);
        }

        // Happy is set before sad, so if both draws name the same face it ends up sad. With four
        // faces, a = 2 and b = 0 give sad, so-so, happy, so-so.
        indicators[a].Init(HAPPY);
        indicators[b].Init(SAD);
        WaitAndShowCloud();
    }
}

/// <summary>Sends two hearts from the pet to the happiness meter for every care that is done.</summary>
public sealed class HeartInstantiater(Func<Node> heartImage, Node canvas, Node endPosition) : ParkComponent
{
    /// <summary>
    /// Where hearts start, kept apart from the pet's node: X follows the pet when it stops, while Y
    /// stays at 1.
    /// </summary>
    private Vector2 _heartPosition;

    public float Speed { get; init; } = 2.5f;

    public Vector2 HeartPosition => _heartPosition;

    public void HeartInstantiateAndMove(HappinessType type)
    {
        InstantiateAndMove();
        // The second heart reads the position when it is made, half a second after the first.
        Node.Timer(0.5f, InstantiateAndMove);
    }

    public void InstantiateAndMove()
    {
        var heart = heartImage();
        canvas.Add(heart);
        heart.Position = _heartPosition;
        // Speed is distance per second: 5 units at 2.5 take 2 seconds. The flight and the fade
        // share this time, so the heart is destroyed as it arrives.
        var duration = Vector2.Distance(heart.Position, endPosition.Position) / Speed;
        heart.MoveLocalTo(endPosition.LocalPosition, duration);
        // InQuint holds the fade back to the end: halfway through the flight only 1/32 of it is
        // done.
        heart.Get<Image>().FadeTo(0, duration).Eased(Ease.InQuint).OnComplete(heart.Destroy);
    }

    public void ChangeHeartPosition(Vector3 position) => _heartPosition = _heartPosition with { X = position.X };

    public void SetCenterHeartPosition() => _heartPosition = new(0, 1);

    public void SetCenterHeartPosition(string id) => SetCenterHeartPosition();

    protected override void Created() => SetCenterHeartPosition();

    protected override void Enabled()
    {
        Listen<ActionHappenedSignal, HappinessType>(HeartInstantiateAndMove);
        On(PetAnimationPlayer.OnWalkingEnd, ChangeHeartPosition);
        Subscribe(() => PetItemClicker.SetPetClick += SetCenterHeartPosition, () => PetItemClicker.SetPetClick -= SetCenterHeartPosition);
    }
}

/// <summary>The happiness meter: each heart that reaches it fills it a little more.</summary>
public sealed class IndicatorHappinessChanger(Image filledImage) : Component, IContactTarget
{
    public const string Heart = "Heart";

    private Tween? _fillTweener;
    private float _target;

    public float Duration { get; init; } = 0.3f;

    public float ProgressForFilling { get; init; } = 0.05f;

    public float Filled => filledImage.FillAmount;

    public void OnContactEnter(Collider other)
    {
        if (other.Tag == Heart)
            FillTheHeart();
    }

    public void FillTheHeart()
    {
        // The step is added to the fill now shown, not to the last target, so it counts in full
        // once the previous tween has ended; at 0.3 seconds it is done before a heart half a
        // second behind arrives. The clamp turns 0.97 + 0.05 into 1.
        _target = Math.Clamp(filledImage.FillAmount + ProgressForFilling, 0, 1);
        _fillTweener?.Kill();
        _fillTweener = filledImage.FillTo(_target, Duration);
        Node.PunchScale(0.12f, 0.3f);
    }
}
