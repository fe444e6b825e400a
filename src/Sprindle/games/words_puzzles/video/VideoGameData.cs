using Sprindle.SharedData.Scenes.Games.Base.Models;

namespace Sprindle.SharedData.Scenes.Games.VideoGame;

/// <summary>A video has nothing to load beforehand: its player opens the link.</summary>
public sealed class VideoGameData(string linkForVideo) : BaseGameData
{
    public string LinkForVideo => linkForVideo;

    public override BaseGameAssetsModel? AssetsModel => null;
}
