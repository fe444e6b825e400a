namespace Sprindle.Services.Sharing;

public sealed record ShareData(string Text, Sprite Picture);

/// <summary>What a share button calls. The screen hands it the reward to share.</summary>
public sealed class ShareComponent : Component, IConstructor<ShareData>
{
    private ShareData? _shareData;

    public void Init(ShareData thing) => _shareData = thing;

    public void Share()
    {
        var data = _shareData
            ?? throw new InvalidOperationException("You shouldn't invoke this method, if data is not initialized!");
        ShareFactory.GetInstance().Share(data.Picture, data.Text);
    }
}
