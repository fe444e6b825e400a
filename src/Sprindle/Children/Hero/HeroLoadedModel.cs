/*
 * Holds the loaded templates of one hero, one entry per pose, and owns their asset wrappers:
 * disposing the model disposes each pose.
 */
using Sprindle.Minigames.RoomPets.ClothingShop;

namespace Sprindle.Children.Hero;

public sealed class HeroLoadedModel(List<HeroPoseLoadedModel> heroPoses) : IDisposable
{
    public Template? GetHeroPose(PoseType poseType) => heroPoses.Find(pose => pose.PoseType == poseType)?.HeroPose;

    public void Dispose()
    {
        heroPoses.ForEach(pose => pose.Dispose());
        // With the list empty, a second Dispose does nothing and GetHeroPose returns null.
        heroPoses.Clear();
    }
}

public sealed class HeroPoseLoadedModel(AssetWrapper<Template> heroPose, PoseType poseType) : IDisposable
{
    public Template HeroPose => heroPose.Result;

    public PoseType PoseType => poseType;

    public void Dispose() => heroPose.Dispose();
}
