using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Minigames.RoomPets.MyRoom;

namespace Sprindle.Minigames.RoomPets.Aquarium;

/// <summary>What the aquarium keeps for the device as a whole, whoever plays: the tank, and the fish in it.</summary>
public static class FishTank
{
    public const string BackgroundKey = "AquariumBackground";

    /// <summary>Where a fish may be let go to swim, in the world.</summary>
    public static readonly Rect Box = Rect.Between(new(-5.3f, -2.2f), new(2.2f, 1.5f));

    public static int Styles => 3;

    /// <summary>A stored tank that names none of the three is the first one.</summary>
    public static int Background
    {
        get => Preferences.GetInt(BackgroundKey) is var index and >= 0 and < 3 ? index : 0;
        set => Preferences.SetInt(BackgroundKey, value);
    }

    public static bool IsSwimming(int fishId) => Preferences.GetInt(Key(fishId)) == 1;

    public static void SetSwimming(int fishId, bool isSwimming) => Preferences.SetInt(Key(fishId), isSwimming ? 1 : 0);

    /// <summary>Strictly inside: a fish let go on the glass goes back to the list.</summary>
    public static bool Holds(Vector2 world) => world.X > Box.Min.X && world.X < Box.Max.X && world.Y > Box.Min.Y && world.Y < Box.Max.Y;

    private static string Key(int fishId) => $"fish{fishId}";
}

/// <summary>Shows the fish that swim in the tank, and lets in those that the child drops there.</summary>
public sealed class FishSwitcher(IReadOnlyList<Node> fishes) : Component
{
    protected override void Created()
    {
        for (var i = 0; i < fishes.Count; i++)
            fishes[i].IsActive = FishTank.IsSwimming(i);
    }

    protected override void Enabled() =>
        Subscribe(() => FishDragger.CanShowThisFish += Show, () => FishDragger.CanShowThisFish -= Show);

    private void Show(int id)
    {
        fishes[id].IsActive = true;
        FishTank.SetSwimming(id, true);
    }
}

/// <summary>Shows the chosen tank on its table, and keeps the tank still while the chooser is out.</summary>
public sealed class AquariumChanger(
    Node worldCanvas, IReadOnlyList<Node> aquariums, IReadOnlyList<Node> tables, Graphic raycaster,
    MyRoomVerticalScroll chooser, Button sideBarButton) : Component
{
    protected override void Enabled()
    {
        Subscribe(() => MyRoomVerticalScroll.OnPropertyChanged += Choose, () => MyRoomVerticalScroll.OnPropertyChanged -= Choose);
        Subscribe(
            () => RoomBackgroundScaler.OnBackgroundUnScaled += Playable,
            () => RoomBackgroundScaler.OnBackgroundUnScaled -= Playable);
    }

    protected override void Started()
    {
        Show(FishTank.Background);
        chooser.StartItemLerp(FishTank.Background);
    }

    private void Choose(RoomType type)
    {
        FishTank.Background = (int)type - 1;
        Show(FishTank.Background);
    }

    private void Show(int index)
    {
        for (var i = 0; i < aquariums.Count; i++)
            (aquariums[i].IsActive, tables[i].IsActive) = (i == index, i == index);
    }

    private void Playable(bool isPlayable)
    {
        worldCanvas.IsActive = isPlayable;
        raycaster.CatchesPointer = isPlayable;
        sideBarButton.IsInteractable = isPlayable;
    }
}

/// <summary>Steps back from the tank to see it whole, and up to it again; the food waits until it is near.</summary>
public sealed class AquariumScaler(Button zoomOut, Button zoomIn, Node foodButton) : Component
{
    public const float Duration = 0.5f;

    private static readonly Vector2 MinScale = new(0.7f), MaxScale = Vector2.One;

    private bool _isScaledToMin;
    private Tween? _zoom;

    public bool IsScaledToMin => _isScaledToMin;

    public void Toggle()
    {
        _zoom?.Kill();
        if (!_isScaledToMin)
        {
            _zoom = Node.ScaleTo(MinScale, Duration);
            _isScaledToMin = true;
            foodButton.IsActive = false;
        }
        else
        {
            _zoom = Node.ScaleTo(MaxScale, Duration).OnComplete(() => foodButton.IsActive = true);
            _isScaledToMin = false;
        }

        zoomOut.Node.IsActive = !_isScaledToMin;
        zoomIn.Node.IsActive = _isScaledToMin;
    }

    protected override void Enabled()
    {
        Listen(zoomOut, Toggle);
        Listen(zoomIn, Toggle);
    }
}
