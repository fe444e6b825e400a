/*
 * Defines what is saved about a child and repairs it on reading. Only members marked JsonProperty
 * are stored, and the birth date goes through a text field in a fixed, culture-independent format.
 * After Json.NET has filled the fields, MendDamage checks them and replaces unusable values with
 * defaults, logging each one. The ID is the exception: without it the record cannot be read.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Sprindle.ChildLevelSystem;

/// <summary>The stored record of one child.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ChildData
{
    private const string DateFormat = Utils.DateUtils.BirthDate.DateFormat;

    [JsonProperty("BirthDate")]
    private string _birthDate = "";

    public ChildData(IChildID id, string name, DateTime birthDate, ChildLevelType childLevel, CharacterType character) =>
        (ID, Name, BirthDate, ChildLevel, Character) = (id, name, birthDate, childLevel, character);

    /// <summary>
    /// Json.NET creates the object here and then fills the members, including those with private
    /// setters.
    /// </summary>
    [JsonConstructor]
    private ChildData()
    {
    }

    /// <summary>
    /// A missing or null ID makes deserialization throw, since no default could tell whose record
    /// it is.
    /// </summary>
    [JsonProperty(Required = Required.Always)]
    public IChildID ID { get; private set; } = null!;

    [JsonProperty]
    public string Name { get; set; } = "";

    public DateTime BirthDate
    {
        // Throws FormatException on text in another format; MendDamage makes sure that a record
        // just read does not hold such text.
        get => DateTime.ParseExact(_birthDate, DateFormat, CultureInfo.InvariantCulture);
        set => _birthDate = value.ToString(DateFormat, CultureInfo.InvariantCulture);
    }

    [JsonProperty]
    public ChildLevelType ChildLevel { get; set; }

    [JsonProperty]
    public CharacterType Character { get; set; }

    /// <summary>A parent can correct these fields, so a bad one is not worth losing the children over.</summary>
    [OnDeserialized]
    private void MendDamage(StreamingContext _)
    {
        if (!DateTime.TryParseExact(_birthDate, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var _))
            BirthDate = Mended(nameof(BirthDate), Utils.DateUtils.BirthDate.Default.Value);
        // None is tested separately because IsDefined accepts any declared member; IsDefined
        // catches numbers that no member has.
        if (ChildLevel == ChildLevelType.None || !Enum.IsDefined(ChildLevel))
            ChildLevel = Mended(nameof(ChildLevel), ChildLevelType.Toddler);
        if (!Enum.IsDefined(Character))
            Character = Mended(nameof(Character), CharacterType.Squirrel);
    }

    /// <summary>
    /// Logs the reset and returns the replacement, so that each repair above is a single
    /// assignment.
    /// </summary>
    private T Mended<T>(string member, T value)
    {
        Logbook.Warning($"The {member} of child {ID} was unreadable and has been reset.");
        return value;
    }
}
