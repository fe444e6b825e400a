using Sprindle.Minigames.RoomPets.MyRoom;

namespace Sprindle.Toolkit.Scroll.Snapping;

/// <summary>
/// A column of room styles, which announces the one it comes to rest on. Each item's first child names its style.
/// </summary>
public sealed class CustomScrollRect : LerpScrollRect
{
    private static readonly PerRun<Action<RoomType>?> Changed = new();

    public CustomScrollRect(Node content, Node? pointer = null) : base(content, pointer) => Vertical = true;

    public static event Action<RoomType>? OnPropertyChanged { add => Changed.Value += value; remove => Changed.Value -= value; }

    protected override void OnLerpCompleted() =>
        Changed.Value?.Invoke(CentralScrollComponent.Children[0].Get<RoomBackroundItemContainer>().RoomType);
}
