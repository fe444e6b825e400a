using Newtonsoft.Json;

namespace Sprindle.Children.Profiles;

public interface IChildID
{
    string ID { get; }
}

/// <summary>A child's permanent id. Two ids are equal when their texts are.</summary>
[RecordType("Sprindle.ChildLevelSystem.Info.ID.ChildID")]
public sealed class ChildID(string id) : IChildID, IEquatable<IChildID>
{
    [JsonProperty(Required = Required.Always)]
    public string ID { get; } = id;

    // Not from the run's generator: two runs from one seed must not hand out the same id.
    public static IChildID Create() => new ChildID(Guid.NewGuid().ToString());

    public bool Equals(IChildID? other) => other is not null && ID == other.ID;

    public override bool Equals(object? obj) => Equals(obj as IChildID);

    public override int GetHashCode() => ID.GetHashCode();

    public override string ToString() => ID;
}
