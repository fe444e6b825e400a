/*
 * Turns the stored learning-path records into wire records and posts them as one body, keyed by
 * child id and then by child level. The component triggers this when it is destroyed, but Send is
 * static and keeps no state: a call sends all current records, not the changes since the last.
 */
using Sprindle.Children.Progress;
using Sprindle.Services.Backend;

namespace Sprindle.Services.Uploads;

public sealed record LearningPathProgressModelItem(string Location, int Level) : WireModel;

public sealed record ChildLevelLearningPathProgressModelItem(
    Dictionary<ChildLevelType, LearningPathProgressModelItem> ChildLevelData) : WireModel;

public sealed record ChildLearningPathProgressModel(Dictionary<string, ChildLevelLearningPathProgressModelItem> ChildIdData)
    : WireModel
{
    /// <summary>
    /// Location goes out in its text form, and a missing level index as 0, which then reads the
    /// same as a stored 0.
    /// </summary>
    public static ChildLearningPathProgressModel Of(ChildLearningPathData records) => new(records.Data.Data.ToDictionary(
        child => child.Key,
        child => new ChildLevelLearningPathProgressModelItem(child.Value.Data.ToDictionary(
            level => level.Key,
            level => new LearningPathProgressModelItem($"{level.Value.Location}", level.Value.LevelIndex ?? 0)))));
}

/// <summary>Tells the backend where every child stands on the path. A failed upload waits for the next occasion.</summary>
public static class LearningPathProgressSender
{
    public static void Send()
    {
        // The backend is checked first, so without one the repositories are not touched.
        if (!UrlConfig.HasBackend || ChildrenRepositoryFactory.GetInstance().IsEmpty)
            return;

        var model = ChildLearningPathProgressModel.Of(ChildrenLearningPathRepositoryFactory.GetInstance().Data);
        model.Upload(UrlType.LearningPath, ServerRequestType.UseToken);
    }
}

/// <summary>Sends the progress when its scene closes.</summary>
public sealed class LearningPathProgressSenderComponent : Component
{
    protected override void Destroyed() => LearningPathProgressSender.Send();
}
