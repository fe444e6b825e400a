using Sprindle.Children.Shops;
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Minigames.RoomPets.Aquarium;

/// <summary>
/// The picture of one fish in the side list. Held, it is lifted out with the finger; let go in the tank, the fish
/// swims there and the picture rides along on it, all but invisible, so that the fish can be picked up again.
/// </summary>
/// <param name="homeSlot">The picture's place in its list item.</param>
/// <param name="shadow">Shown under the picture while it is out of the list.</param>
public sealed class FishDragger(DragQualifer dragQualifer, Button button, Node homeSlot, Image image, Node shadow) : Component
{
    public const float ReturnDuration = 0.5f;

    private static readonly PerRun<Action<int>?> Shown = new();
    private static readonly Color Transparent = Color.White.WithAlpha(0.01f);

    private Tween? _move;

    /// <summary>A fish was let go in the tank.</summary>
    public static event Action<int>? CanShowThisFish { add => Shown.Value += value; remove => Shown.Value -= value; }

    public required Node WorldCanvas { get; set; }

    public Node? FishClone { get; set; }

    public int FishId { get; set; }

    public float ScaleCoefficient { get; init; } = 1.4f;

    public bool IsHome => Node.Parent == homeSlot;

    protected override void Enabled()
    {
        Subscribe(() => dragQualifer.OnBeginDragging += BeginDrag, () => dragQualifer.OnBeginDragging -= BeginDrag);
        Subscribe(() => dragQualifer.OnEndDragging += Drop, () => dragQualifer.OnEndDragging -= Drop);
        Listen(button, Drop);
    }

    protected override void Destroyed() => image.Sprite = null;

    private void BeginDrag()
    {
        _move?.Kill();
        if (IsHome)
            Node.ScaleTo(ScaleCoefficient, 0.1f);
        else
            SoundType.FishDragDown.Play();
        shadow.IsActive = true;
        Node.SetParent(WorldCanvas, keepWorld: true);
        image.Color = Color.White;
        FishClone?.IsActive = false;
    }

    /// <summary>A tap counts as letting go where the picture is.</summary>
    private void Drop()
    {
        if (dragQualifer.IsDragging)
            return;

        if (FishTank.Holds(Node.Position) && FishClone is { } fish)
        {
            Node.SetParent(WorldCanvas, keepWorld: true);
            Shown.Value?.Invoke(FishId);
            Node.Position = fish.Position;
            Node.SetParent(fish, keepWorld: true);
            image.Color = Transparent;
            shadow.IsActive = false;
            SoundType.FishDragDown.Play();
            return;
        }

        FishTank.SetSwimming(FishId, false);
        _move = Node.MoveTo(homeSlot.Position, ReturnDuration).OnComplete(() =>
        {
            Node.SetParent(homeSlot, keepWorld: true);
            Node.ScaleTo(1, 0.1f);
            shadow.IsActive = false;
        });
    }
}

/// <summary>One fish of the side list: its picture to drag, and a faint copy that stays behind in the slot.</summary>
public sealed class FishItemRenderer(Image dragImage, Image nonDragImage, FishDragger dragger, Node candies) : Component
{
    private static readonly Color SlotCopy = Color.White.WithAlpha(0.5f);

    private AssetWrapper<Sprite>? _picture;

    public FishDragger Dragger => dragger;

    public async Task Render(AssetReference picture)
    {
        var wrapper = await AssetStorage.LoadWrapperAsync<Sprite>(picture);
        if (IsDestroyed)
        {
            wrapper.Dispose();
            return;
        }

        _picture = wrapper;
        (dragImage.Sprite, nonDragImage.Sprite) = (wrapper.Result, wrapper.Result);
        candies.IsActive = false;
        nonDragImage.Color = SlotCopy;

        // One that rides on a swimming fish stays all but invisible.
        if (dragger.IsHome)
            dragImage.Color = Color.White;
    }

    protected override void Destroyed() => _picture?.Dispose();
}

/// <summary>Lists the fish that the child owns, and puts back in the tank those that swam there last time.</summary>
public sealed class AquariumPreparation(
    ShopConfig shopData, Node grid, Func<Node> template, Node worldCanvas, IReadOnlyList<Node> fishes, ScrollView scroll)
    : Component
{
    private static readonly Color Transparent = new(0, 0, 0, 0);

    private readonly List<FishItemRenderer> _items = [];

    public IReadOnlyList<FishItemRenderer> Items => _items;

    protected override void Created()
    {
        var repository = ShopRepositoryFactory.GetRepository(shopData.ShopType);
        var height = 0f;
        for (var i = 0; i < shopData.Products.Count && i < fishes.Count; i++)
        {
            if (!repository.IsPurchased(shopData.Products[i].ProductItem))
                continue;

            var item = template();
            grid.Add(item);
            height += item.Size.Y;
            var renderer = item.Get<FishItemRenderer>();
            var dragger = renderer.Dragger;
            (dragger.FishId, dragger.WorldCanvas, dragger.FishClone) = (i, worldCanvas, fishes[i]);
            dragger.Node.Get<DragQualifer>().ScrollRect = scroll;
            renderer.Render(shopData.Products[i].Product).Forget();
            if (FishTank.IsSwimming(i))
            {
                Sprindle.Engine.Layout.Layout.SettleAll(item);
                dragger.Node.Position = fishes[i].Position;
                dragger.Node.SetParent(fishes[i], keepWorld: true);
                dragger.Node.Get<Image>().Color = Transparent;
            }

            _items.Add(renderer);
        }

        grid.Size = new(grid.Size.X, height);
    }
}
