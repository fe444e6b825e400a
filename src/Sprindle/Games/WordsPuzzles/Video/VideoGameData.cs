namespace Sprindle.Games.WordsPuzzles.Video;

/// <summary>A video has nothing to load beforehand: its player opens the link.</summary>
public sealed class VideoGameData(string linkForVideo) : BaseGameData
{
    public string LinkForVideo => linkForVideo;

    public override BaseGameAssetsModel? AssetsModel => null;
}
