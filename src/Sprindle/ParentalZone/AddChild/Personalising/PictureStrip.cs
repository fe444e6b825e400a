using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.ItemGroups;

namespace Sprindle.ParentalZone.AddChild.Personalising;

/// <summary>
/// An endless row of <see cref="PicturePresenter"/>s that passes its parent's middle step by step. After a set number of steps it
/// parts there, and its first picture pops into the gap.
/// </summary>
public abstract class PictureStrip : Component
{
    private const float Tolerance = 0.01f;

    private List<Node> _objects = [];
    private Vector2 _beginPosition;
    private float _distance, _leavingCorner;
    private int _loop;
    private Node? _lastImage;
    private Tween? _moveTweener;

    /// <summary>This item has begun to pop in.</summary>
    public event Action<Node>? OnRevealed;

    public bool ToLeft { get; init; }

    /// <summary>The seconds of a full step, and of the pop-in.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>The step after which the picture pops in; never if 0.</summary>
    public int AnimationAfterThisItem { get; init; }

    public float Rotate { get; init; } = -90;

    private int Direction => ToLeft ? -1 : 1;

    protected override void Attached() => _beginPosition = Node.AnchoredPosition;

    protected override void Disabled() => Rewind();

    /// <summary>Takes the children as they are laid out, and sets off. Fewer than two stand still.</summary>
    protected void Begin()
    {
        Layout.SettleAll(Node);
        Node.Get<Layout>().IsEnabled = false;
        _objects = [.. Node.Children];
        if (_objects is not [var first, var second, ..])
            return;

        _distance = Vector2.Distance(first.LocalPosition, second.LocalPosition);
        _leavingCorner = PlaceOf(ToLeft ? first : _objects[^1]) + Direction * _distance;
        Step(1);
    }

    protected void Rewind()
    {
        _moveTweener?.Kill();
        _objects.ForEach(item => item.KillTweens());
        (_objects, _lastImage, _loop) = ([], null, 0);
        Node.At(_beginPosition).Find<Layout>()?.IsEnabled = true;
    }

    private float PlaceOf(Node item) => Node.LocalPosition.X + item.LocalPosition.X;

    private int SideOf(Node item) => PlaceOf(item) > Tolerance * _distance ? 1 : -1;

    private void Step(float share) => Node.MoveLocalBy(new(Direction * _distance * share, 0), Duration * share)
        .Eased(Ease.Linear).OnComplete(EndStep).Replacing(ref _moveTweener);

    private void EndStep()
    {
        _loop++;
        foreach (var item in _objects.Where(item => Direction * (PlaceOf(item) - _leavingCorner) > -Tolerance * _distance))
            (_lastImage = item).LocalPosition -= new Vector2(Direction * _distance * _objects.Count, 0);

        if (_loop == AnimationAfterThisItem && _lastImage is not null)
            Reveal(_lastImage);
        else
            Step(_loop > AnimationAfterThisItem && _loop < _objects.Count ? 0.5f : 1);
    }

    private void Reveal(Node popping)
    {
        var (shown, first) = (popping.Get<PicturePresenter>(), _objects[0].Get<PicturePresenter>());
        (shown.Picture, first.Picture) = (first.Picture, shown.Picture);
        foreach (var item in _objects.Where(item => item != popping))
            item.MoveLocalBy(new(SideOf(item) * _distance / 2, 0), Duration).Eased(Ease.Linear);

        // An odd row has a picture in the very middle, so its gap opens half a place to the right.
        popping.LocalPosition += new Vector2(_objects.Count % 2 * _distance / 2 - PlaceOf(popping), 0);
        popping.Rotated(Rotate).RotateLocalTo(0, Duration);
        popping.Scaled(0).ScaleTo(1, Duration).Eased(Ease.InQuart).OnComplete(() => Step(0.5f)).Replacing(ref _moveTweener);
        OnRevealed?.Invoke(popping);
    }
}

/// <summary>A strip that sets off whenever an items setter has filled it.</summary>
public sealed class MovingObjectsCratch(IInitItemsCompletedNotify itemsSetter) : PictureStrip
{
    protected override void Enabled() =>
        Subscribe(() => itemsSetter.OnInitItemsCompleted += Begin, () => itemsSetter.OnInitItemsCompleted -= Begin);
}

/// <summary>Fills its node with pictures, in place of those it was given before.</summary>
public sealed class SelectedInterestSetter(Template<PicturePresenter> pictureTemplate) : BaseItemsSetter
{
    private IReadOnlyList<Sprite> _picturesToSet = [];

    public void Init(IReadOnlyList<Sprite> pictures)
    {
        Clean();
        _picturesToSet = pictures;
        TrySetItems();
    }

    protected override List<Node> SetItems() =>
        [.. _picturesToSet.Select(picture => pictureTemplate.Instantiate(Node).Set(item => item.Init(picture)).Node)];
}
