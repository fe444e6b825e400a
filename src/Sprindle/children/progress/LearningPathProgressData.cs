using System.Runtime.Serialization;
using Newtonsoft.Json;
using Sprindle.LearningPath.Location.Chain;

namespace Sprindle.LearningPath.Progress.Data;

/// <summary>How far one child has come at one child level.</summary>
public sealed class LearningPathProgressData(LocationType location)
{
    [JsonProperty(Required = Required.Always)]
    public LocationType Location { get; set; } = location;

    /// <summary>The last level passed in <see cref="Location"/>; null while none is.</summary>
    public int? LevelIndex { get; set; }

    // Not equality: an update may have shortened the location since the record was written.
    [JsonIgnore]
    public bool AllLevelsPassed => LevelIndex is { } index && index >= LocationExtension.GetLastLevelIndex(Location);

    public static LearningPathProgressData Create() => new(LocationChainFactory.GetInstance().First);

    public void Reset() => LevelIndex = null;

    [OnDeserialized]
    private void MendDamage(StreamingContext _)
    {
        var isKnownPlace = Location != LocationType.None && Enum.IsDefined(Location);
        if (isKnownPlace && LevelIndex is null or (>= 0 and < short.MaxValue))
            return;

        // Refusing the file would cost every other child's progress too.
        Logbook.Warning($"Level {LevelIndex} of location {Location} is not on the path, and has been reset.");
        Location = isKnownPlace ? Location : LocationChainFactory.GetInstance().First;
        Reset();
    }
}

/// <summary>One child's progress records by child level.</summary>
public sealed class ChildLevelLearningPathData : KeyValueData<ChildLevelType, LearningPathProgressData>
{
    public bool HasProgress(ChildLevelType level) => Contains(level);
}

/// <summary>The progress records of all children.</summary>
public sealed class ChildLearningPathData(KeyValueData<string, ChildLevelLearningPathData>? lastSavedData)
    : ChildIdData<ChildLevelLearningPathData>(() => new(), lastSavedData);
