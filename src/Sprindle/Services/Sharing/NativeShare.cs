using Sprindle.Toolkit.Media;

namespace Sprindle.Services.Sharing;

/// <summary>
/// Shares a picture and a text with the store link. Each share gets a sheet of its own, so none carries an earlier one's items.
/// </summary>
public sealed class NativeShare(string storeLink) : IShare
{
    public void Share(Sprite picture, string text)
    {
        using var texture = picture.ConvertToTexture2D();
        new ShareSheet(text, storeLink, texture).Show();
    }
}

public static class ShareFactory
{
    private static readonly PerRun<IShare> Instance = new(CreateShare);

    public static IShare GetInstance() => Instance.Value;

    private static NativeShare CreateShare() => new(Config.Load<StoreLinkConfig>(StoreLinkConfig.AssetName).StoreLink);
}
