/*
 * Keeps a child's id, name, birth date, level and hero as JSON, storing only the marked members.
 * The birth date is held as text and converted by its property. Check runs after reading and
 * throws on a bad id, date, level or hero, so users of a loaded record need not test these again.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Sprindle.Children.Profiles;

/// <summary>The stored record of one child.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ChildData
{
    private const string DateFormat = Sprindle.Foundation.Utils.Dates.BirthDate.DateFormat;

    /// <summary>
    /// Written in the invariant culture, so that the text reads back the same under another
    /// language setting.
    /// </summary>
    [JsonProperty("BirthDate")]
    private string _birthDate = "";

    public ChildData(IChildID id, string name, DateTime birthDate, ChildLevelType childLevel, CharacterType character) =>
        (ID, Name, BirthDate, ChildLevel, Character) = (id, name, birthDate, childLevel, character);

    [JsonConstructor]
    private ChildData()
    {
    }

    /// <summary>
    /// A record whose id is missing or null already fails in the deserializer, so Check can read
    /// ID.ID.
    /// </summary>
    [JsonProperty(Required = Required.Always)]
    public IChildID ID { get; private set; } = null!;

    [JsonProperty]
    public string Name { get; set; } = "";

    /// <summary>
    /// Not stored itself. Whatever part of the value DateFormat leaves out is lost on setting.
    /// </summary>
    public DateTime BirthDate
    {
        get => DateTime.ParseExact(_birthDate, DateFormat, CultureInfo.InvariantCulture);
        set => _birthDate = value.ToString(DateFormat, CultureInfo.InvariantCulture);
    }

    [JsonProperty]
    public ChildLevelType ChildLevel { get; set; }

    [JsonProperty]
    public CharacterType Character { get; set; }

    /// <summary>A record that makes no sense is refused whole, so that the children are read from the spare copy.</summary>
    [OnDeserialized]
    private void Check(StreamingContext _)
    {
        if (!Guid.TryParse(ID.ID, out var _))
            throw new SenselessRecordException("A child's id is no id.");
        if (!DateTime.TryParseExact(_birthDate, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var born)
            || !Sprindle.Foundation.Utils.Dates.BirthDate.CanBeStored(born))
            throw new SenselessRecordException("A child's birth date is no date, or one that no child can have.");
        // None is a named member, so IsDefined would accept it and it needs its own test.
        // IsDefined refuses numbers without a name, such as 4 for a hero, where the names end at
        // 3.
        if (ChildLevel == ChildLevelType.None || !Enum.IsDefined(ChildLevel) || !Enum.IsDefined(Character))
            throw new SenselessRecordException("A child's level or hero is unknown.");
    }
}
