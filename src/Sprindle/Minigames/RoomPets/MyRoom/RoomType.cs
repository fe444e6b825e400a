namespace Sprindle.Minigames.RoomPets.MyRoom;

/// <summary>The style of a background. Lists of styles, and stored choices, use the value less 1.</summary>
public enum RoomType { None, Default, Brick, City }

/// <summary>Names the style of a background, or of an entry in its chooser.</summary>
public sealed class RoomBackroundItemContainer(RoomType roomType) : Component
{
    public RoomType RoomType => roomType;
}
