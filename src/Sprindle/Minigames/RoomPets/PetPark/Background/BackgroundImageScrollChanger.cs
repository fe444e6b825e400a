/*
 * Follows the chooser through a toggle and two static events. Opening raises the strip's canvas
 * and deactivates canvasWorld; closing only clears the flag, and the world comes back when
 * RoomBackgroundScaler reports that the view has grown to full size. The number stored is an index
 * into backgrounds, so that list, the strip's entries and RoomType must keep the same order.
 */
using Sprindle.Children.Stores;
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Minigames.RoomPets.MyRoom;

namespace Sprindle.Minigames.RoomPets.PetPark.Background;

/// <summary>
/// The park's background chooser: it shows the stored background, hides the pet while the strip is out, and stores
/// the background that the strip comes to rest on.
/// </summary>
public sealed class BackgroundImageScrollChanger(
    Button locationChangerButton, Node canvasWorld, Node scrollCanvas, MyRoomVerticalScroll scroll, IReadOnlyList<Node> backgrounds)
    : Component
{
    private bool _canvasVisible;
    private int? _sortingLayerID, _orderLayerID, _oldSortingLayer, _oldOrderLayer;

    public bool IsChoosing => _canvasVisible;

    /// <summary>The stored background, or the first for one that names none of them.</summary>
    public static int Stored(int count) =>
        PetParkRepositoryFactory.GetInstance().BackgroundID is var id && id >= 0 && id < count ? id : 0;

    public void SwitchOffImage()
    {
        // Closing leaves the canvas raised and the world hidden; OnScrollEndedScale puts both back
        // once the view has grown.
        if (_canvasVisible)
        {
            _canvasVisible = false;
            return;
        }

        (scrollCanvas.Layer, scrollCanvas.Order) = (_sortingLayerID, _orderLayerID);
        canvasWorld.IsActive = false;
        _canvasVisible = true;
    }

    public void SaveTheLocation(RoomType type)
    {
        // City is 3, so 2 is stored and the third background is shown.
        PetParkRepositoryFactory.GetInstance().BackgroundID = (int)type - 1;
        Show((int)type - 1);
    }

    public void OnScrollEndedScale(bool minScaled)
    {
        // False comes as shrinking starts, when there is nothing to put back yet.
        if (!minScaled)
            return;

        (scrollCanvas.Layer, scrollCanvas.Order) = (_oldSortingLayer, _oldOrderLayer);
        canvasWorld.IsActive = true;
    }

    /// <summary>
    /// StartItemLerp moves the strip without raising OnPropertyChanged, so nothing is stored again
    /// and the background has to be shown here. The canvas's own layer and order are read here too,
    /// so this must run before SwitchOffImage first raises them. A world with neither counts as 0
    /// and 0, which puts the raised strip at layer 1, order 2.
    /// </summary>
    public void LerpIntoSavedBackground()
    {
        var stored = Stored(backgrounds.Count);
        scroll.StartItemLerp(stored);
        Show(stored);
        (_sortingLayerID, _orderLayerID) = ((canvasWorld.Layer ?? 0) + 1, (canvasWorld.Order ?? 0) + 2);
        (_oldSortingLayer, _oldOrderLayer) = (scrollCanvas.Layer, scrollCanvas.Order);
    }

    protected override void Started() => LerpIntoSavedBackground();

    protected override void Enabled()
    {
        Listen(locationChangerButton, SwitchOffImage);
        Subscribe(() => MyRoomVerticalScroll.OnPropertyChanged += SaveTheLocation, () => MyRoomVerticalScroll.OnPropertyChanged -= SaveTheLocation);
        Subscribe(() => RoomBackgroundScaler.OnBackgroundUnScaled += OnScrollEndedScale, () => RoomBackgroundScaler.OnBackgroundUnScaled -= OnScrollEndedScale);
        Listen<VerticalScrollItemClickSignal>(SwitchOffImage);
    }

    private void Show(int index)
    {
        for (var i = 0; i < backgrounds.Count; i++)
            backgrounds[i].IsActive = i == index;
    }
}
