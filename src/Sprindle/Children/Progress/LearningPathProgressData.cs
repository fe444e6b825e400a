using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Sprindle.Children.Progress;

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
    private void Check(StreamingContext _)
    {
        if (Location == LocationType.None || !Enum.IsDefined(Location) || LevelIndex is < 0 or >= short.MaxValue)
            throw new SenselessRecordException($"Level {LevelIndex} of location {Location} is not on the path.");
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
