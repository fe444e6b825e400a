using Newtonsoft.Json;

namespace Sprindle.Minigames.RoomPets.Room.Items;

/// <summary>What a room item is. The numbers are stored.</summary>
public enum RoomItemType { None, Default, Static, Sticker }

/// <summary>
/// Who a room item is. Two identities are equal when their texts are, whatever their kinds, so that a saved identity
/// finds the scene item or picture it names.
/// </summary>
public interface IRoomItemID : IEquatable<IRoomItemID>
{
    string ID { get; }

    RoomItemType RoomItemType { get; }
}

public static class RoomItemIdentity
{
    public static bool AreEqual(IRoomItemID self, IRoomItemID? other) =>
        other is not null && (ReferenceEquals(self, other) || string.Equals(self.ID, other.ID, StringComparison.Ordinal));

    public static int HashOf(IRoomItemID self) => self.ID is { } id ? StringComparer.Ordinal.GetHashCode(id) : 0;
}

/// <summary>The common equality of the plain identities.</summary>
public abstract class RoomItemIdBase : IRoomItemID
{
    public abstract string ID { get; }

    public abstract RoomItemType RoomItemType { get; }

    public bool Equals(IRoomItemID? other) => RoomItemIdentity.AreEqual(this, other);

    public override bool Equals(object? obj) => obj is IRoomItemID other && Equals(other);

    public override int GetHashCode() => RoomItemIdentity.HashOf(this);

    public override string ToString() => $"{RoomItemType} {ID}";
}

/// <summary>A default item, named by its picture's id.</summary>
public sealed class DefaultRoomItemID(string id) : RoomItemIdBase
{
    public override string ID => id;

    public override RoomItemType RoomItemType => RoomItemType.Default;
}

/// <summary>A product of the room shop, whose id is its picture's.</summary>
public sealed class ProductRoomItemID(string id) : RoomItemIdBase
{
    public override string ID => id;

    public override RoomItemType RoomItemType => RoomItemType.Default;
}

/// <summary>A won sticker's picture id.</summary>
public sealed class StickerID(string id)
{
    public string ID { get; } = id;
}

public sealed class StickerRoomItemID(StickerID sticker) : RoomItemIdBase
{
    private string _id = sticker.ID;

    public override string ID => _id;

    public override RoomItemType RoomItemType => RoomItemType.Sticker;

    public void SetID(string id) => _id = id;
}

/// <summary>The identity as the record holds it: made empty when read, then filled.</summary>
public sealed class SerializedRoomItemID : IRoomItemID
{
    private RoomItemType _type;

    public SerializedRoomItemID()
    {
    }

    public SerializedRoomItemID(IRoomItemID copied) => (StoredID, RoomItemType) = (copied.ID, copied.RoomItemType);

    [JsonProperty("ID")]
    public string StoredID { get; set; } = "";

    [JsonIgnore]
    public string ID => StoredID;

    /// <summary>A number no kind has makes the whole record unreadable, as any other value out of shape does.</summary>
    [JsonProperty("RoomItemType")]
    public RoomItemType RoomItemType
    {
        get => _type;
        set => _type = Enum.IsDefined(value) ? value : throw new JsonSerializationException($"No room item is of kind {(int)value}.");
    }

    public bool Equals(IRoomItemID? other) => RoomItemIdentity.AreEqual(this, other);

    public override bool Equals(object? obj) => obj is IRoomItemID other && Equals(other);

    public override int GetHashCode() => RoomItemIdentity.HashOf(this);

    public override string ToString() => $"{RoomItemType} {ID}";
}

/// <summary>The permanent identity of a wall, the floor or a built-in piece of furniture.</summary>
public sealed class StaticRoomItemID(string id) : Component, IRoomItemID
{
    public string ID => id;

    public RoomItemType RoomItemType => RoomItemType.Static;

    public bool Equals(IRoomItemID? other) => RoomItemIdentity.AreEqual(this, other);

    public override bool Equals(object? obj) => obj is IRoomItemID other && Equals(other);

    public override int GetHashCode() => RoomItemIdentity.HashOf(this);
}
