namespace Sprindle.Minigames.RoomPets.MyRoom;

/// <summary>
/// The older room's keys in the preferences, for the device as a whole. A product's keys hold its name in the language of the
/// day it was placed, so after a change of language it starts in the list again.
/// </summary>
public static class RoomPrefs
{
    public const string Background = "MyRoomBackground";

    public static string Placed(string name) => $"MyRoom{name}";

    public static string Position(string name) => $"Position{name}";

    public static string BackgroundOf(string name) => $"MyRoomBackground{name}";

    public static string Hero(RoomType room) => $"HeroInTheRoom{(int)room}";

    /// <summary>Two numbers as the preferences keep them: a type byte and two little-endian floats, in Base64.</summary>
    public static void SetVector(string key, Vector2 value)
    {
        var bytes = new byte[9];
        BitConverter.TryWriteBytes(bytes.AsSpan(1, 4), value.X);
        BitConverter.TryWriteBytes(bytes.AsSpan(5, 4), value.Y);
        if (!BitConverter.IsLittleEndian)
        {
            bytes.AsSpan(1, 4).Reverse();
            bytes.AsSpan(5, 4).Reverse();
        }

        Preferences.SetString(key, Convert.ToBase64String(bytes));
    }

    /// <summary>(0, 0) for a value that holds fewer than two numbers, or none.</summary>
    public static Vector2 GetVector(string key)
    {
        Span<byte> bytes = stackalloc byte[9];
        if (!Convert.TryFromBase64String(Preferences.GetString(key), bytes, out var length) || length < 9)
            return default;

        if (!BitConverter.IsLittleEndian)
        {
            bytes[1..5].Reverse();
            bytes[5..9].Reverse();
        }

        var (x, y) = (BitConverter.ToSingle(bytes[1..5]), BitConverter.ToSingle(bytes[5..9]));
        return float.IsFinite(x) && float.IsFinite(y) ? new(x, y) : default;
    }
}
