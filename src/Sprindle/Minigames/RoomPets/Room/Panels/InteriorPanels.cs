using Sprindle.Minigames.RoomPets.Room.House;
using Sprindle.Toolkit.Effects;

namespace Sprindle.Minigames.RoomPets.Room.Panels;

public interface IInteriorPanel
{
    RoomType Room { get; }

    bool BelongsToRoom(RoomType room);

    void Activate();

    void Deactivate();
}

/// <summary>The page of a room's interior controls, with its arrows to the next rooms.</summary>
public sealed class InteriorPanel(RoomType room, Node panel, ScaleAppearDisappear scaler, Node arrows) : Component, IInteriorPanel
{
    public RoomType Room => room;

    public bool BelongsToRoom(RoomType other) => (room & other) == other;

    public void Activate()
    {
        scaler.Appear();
        panel.IsActive = true;
        arrows.IsActive = true;
    }

    public void Deactivate()
    {
        scaler.Disappear();
        panel.IsActive = false;
        arrows.IsActive = false;
    }
}

/// <summary>The panels in their order; the current one is the first that belongs to the room the camera looks at.</summary>
public sealed class InteriorPanelChain(IReadOnlyList<IInteriorPanel> interiorPanels, ICameraRoomDetector roomDetector)
{
    private readonly LinkedList<IInteriorPanel> _panels = new(interiorPanels);
    private LinkedListNode<IInteriorPanel>? _currentPanelNode;

    /// <summary>A camera over no panel's room, which the house does not have, gives the first.</summary>
    public IInteriorPanel CurrentPanel
    {
        get
        {
            var room = roomDetector.GetCurrentRoom();
            for (var node = _panels.First; node is not null; node = node.Next)
            {
                if (node.Value.BelongsToRoom(room))
                    return (_currentPanelNode = node).Value;
            }

            return (_currentPanelNode = _panels.First!).Value;
        }
    }

    public bool TryGetNextPanel(IInteriorPanel panel, out IInteriorPanel? next) => Step(panel, forward: true, out next);

    public bool TryGetPreviousPanel(IInteriorPanel panel, out IInteriorPanel? previous) => Step(panel, forward: false, out previous);

    private bool Step(IInteriorPanel panel, bool forward, out IInteriorPanel? found)
    {
        var from = _currentPanelNode?.Value == panel ? _currentPanelNode : _panels.Find(panel);
        var to = forward ? from?.Next : from?.Previous;
        found = to?.Value;
        return to is not null;
    }
}

/// <summary>Opens the current room's page as the interior popup opens, and swaps pages as the arrows ask.</summary>
public sealed class InteriorPanelController(IPopupNotifier popup, InteriorPanelChain interiorPanelChain) : Component
{
    public event Action<IInteriorPanel>? OnPanelElementChanged;

    public event Action<IInteriorPanel>? OnPanelActivated;

    public event Action? OnPanelDeactivated;

    public IInteriorPanel? CurrentPanel { get; private set; }

    public InteriorPanelChain Chain => interiorPanelChain;

    protected override void Enabled()
    {
        Subscribe(() => popup.OnOpening += OpenPanel, () => popup.OnOpening -= OpenPanel);
        Subscribe(() => popup.OnClosed += ClosePanel, () => popup.OnClosed -= ClosePanel);
    }

    public void OpenPanel()
    {
        CurrentPanel = interiorPanelChain.CurrentPanel;
        CurrentPanel.Activate();
        OnPanelActivated?.Invoke(CurrentPanel);
    }

    public void OpenPanel(IInteriorPanel panel)
    {
        panel.Activate();
        CurrentPanel?.Deactivate();
        CurrentPanel = panel;
        OnPanelElementChanged?.Invoke(panel);
    }

    public void ClosePanel()
    {
        CurrentPanel?.Deactivate();
        OnPanelDeactivated?.Invoke();
    }
}

/// <summary>An arrow of a page, which opens a neighbouring room's page.</summary>
public sealed class InteriorPanelTransition(InteriorPanelController interiorPanelController, IInteriorPanel interiorPanel) : Component
{
    public IInteriorPanel Target => interiorPanel;

    public void Activate() => interiorPanelController.OpenPanel(interiorPanel);
}
