/*
 * Follows a picture from pixels to a saved file or a share card, and checks the pixel and path
 * helpers beneath. Tests of saving and sharing run in a simulated app and look at the files in its
 * pictures folder, its log, the clipboard and the texts on screen. Sharing starts from a request
 * on a component and shows its result on a card after some time, so those tests wait before they
 * look.
 */
using SkiaSharp;
using Sprindle.Scenes.Toolkit;
using Sprindle.Services.Sharing;
using Sprindle.Toolkit.Media;

namespace Sprindle.Tests.Toolkit.Media;

public sealed class PictureTests
{
    private const string Link = "https://store.test/app";

    /// <summary>
    /// In the last case the leading folders are dropped and the colon becomes a space, which beside
    /// the existing one gives two. A picture without a chosen type is saved as png.
    /// </summary>
    [Theory]
    [InlineData("photo", FileType.Jpg, "photo.jpg", "photo (2).jpg")]
    [InlineData("photo", FileType.Default, "photo.png", "photo (2).png")]
    [InlineData("../../a: b", FileType.Png, "a  b.png", "a  b (2).png")]
    public void Saving_stays_in_the_album_and_never_overwrites(string name, FileType type, string first, string second)
    {
        using var app = Player.Bare();
        var saver = new GalleryScreenshotSaver(new GallerySaver());

        // The two pictures differ in width, so that reading back 4 and 8 proves that the second
        // save left the first file alone.
        string?[] paths =
            [saver.TakeScreenshot(new(4, 4), "Album", name, type), saver.TakeScreenshot(new(8, 4), "Album", name, type)];

        var album = Path.Combine(app.Run.Options.PicturesFolder, "Album");
        Assert.Equal(new[] { Path.Combine(album, first), Path.Combine(album, second) }, paths);
        Assert.Equal([4, 8], paths.Select(path => SKBitmap.Decode(path).Width));
        // Save takes a path as well as a picture, and the copy must equal its source byte for
        // byte.
        Assert.Equal(File.ReadAllBytes(paths[0]!), File.ReadAllBytes(new GallerySaver().Save(paths[0]!, "Copies", "copy")!));
    }

    [Fact]
    public void What_cannot_be_saved_is_reported()
    {
        using var app = Player.Showing(Scene);
        app.ExpectError("Gallery save operation is failed");
        Assert.Null(new GallerySaver().Save(7, "Album", "seven"));
        Assert.Contains(app.Log, entry => entry.Message.EndsWith("unknown type of file: Int32"));

        // A plain file now stands where the pictures folder should be, so no album can be made in
        // it and the save must fail.
        File.WriteAllText(app.Run.Options.PicturesFolder, "in the way");
        app.Find<NativeShareWrapper>().ShareImage(new SKBitmap(4, 4));
        app.Wait(seconds: 1);
        Assert.Contains("The picture could not be saved", app.Texts);
        // The result code is looked for after the card is closed, as the message tells of the
        // closing.
        app.Click("share/done");
        Assert.Contains(app.Log, entry => entry.Message == "Share Sheet was closed. Result code: Failed");
    }

    [Fact]
    public void Two_requests_in_a_frame_share_one_watermarked_screenshot()
    {
        using var app = Player.Showing(Scene);

        // No frame passes between the two requests, so they must end in a single file in the
        // album.
        app.Find<NativeShareWrapper>().ShareScreenshot();
        app.Find<NativeShareWrapper>().ShareScreenshot();
        app.Wait(seconds: 1);

        var path = Assert.Single(Directory.GetFiles(Path.Combine(app.Run.Options.PicturesFolder, ShareSheet.Album)));
        using var shot = SKBitmap.Decode(path);
        // Both points lie 128 pixels from the right edge. The upper one shows the plain white
        // scene, and the one 40 pixels above the bottom must be covered by the watermark.
        Assert.Equal(SKColors.White, shot.GetPixel(1920 - 128, 128));
        Assert.NotEqual(SKColors.White, shot.GetPixel(1920 - 128, 1080 - 40));
        Assert.Contains(app.Texts, text => text.EndsWith(Path.GetFileName(path)));
    }

    [Fact]
    public void Each_share_carries_only_its_own_items()
    {
        using var app = Player.Showing(Scene, settings: new() { ["store-url"] = Link });
        var share = app.Find<ShareComponent>();
        // Sharing before Init has given the component its items is refused with an exception.
        Assert.Throws<InvalidOperationException>(share.Share);

        // The second pass begins with the first card still open. Text and picture must be
        // replaced: the clipboard holds one text and the link, and a single image of the new
        // picture's size is found.
        foreach (var (text, picture) in new[] { ("First", "app/icon"), ("Second", "emoji/crab") })
        {
            share.Init(new(text, Sprites.Get(picture)));
            share.Share();
            app.Wait(seconds: 1);
            app.Click("share/copy");
            Assert.Equal($"{text}\n{Link}", app.Host.Clipboard);
            Assert.Equal(
                Sprites.Get(picture).Size, Assert.Single(app.FindAll<Image>(image => image.Sprite?.Id == "")).Sprite!.Size);
        }

        app.Click("share/done");
        Assert.False(app.Has<ShareCard>());
    }

    /// <summary>
    /// The home folder counts as such just where a whole folder name matches: /home/annie begins
    /// with the same letters as /home/ann but stays as it is. A path too long to show keeps its
    /// last two folders.
    /// </summary>
    [Theory]
    [InlineData("/home/ann/Pictures/Sprindle", "~/Pictures/Sprindle")]
    [InlineData("/home/ann/", "~")]
    [InlineData("/home/annie/Pictures/Sprindle", "/home/annie/Pictures/Sprindle")]
    [InlineData("/tmp/sprindle-Rii3xY/Pictures/Sprindle", "/tmp/sprindle-Rii3xY/Pictures/Sprindle")]
    [InlineData("/home/ann/Documents/A folder with a rather long name/Pictures/Sprindle", "…/Pictures/Sprindle")]
    public void A_saved_file_s_folder_is_told_short_and_true(string folder, string shown)
    {
        Assert.Equal(shown, SavedPlace.Folder(folder, home: "/home/ann"));
        Assert.Equal($"{shown}\nphoto.png", SavedPlace.FolderAndName(Path.Combine(folder, "photo.png"), home: "/home/ann"));
    }

    /// <summary>
    /// The array is read as rows from the bottom up, def above abc. Turned clockwise, the rows from
    /// the bottom are cf, be and ad.
    /// </summary>
    [Theory]
    [InlineData(true, "cfbead")]
    [InlineData(false, "daebfc")]
    public void Pixels_turn_a_quarter(bool clockwise, string turned) =>
        Assert.Equal(turned, new string(TextureUtility.Rotate90("abcdef".ToCharArray(), width: 3, height: 2, clockwise)));

    [Fact]
    public void Scaling_blends_neighbours_and_refuses_an_empty_size()
    {
        using var app = Player.Bare();
        using var source = new SKBitmap(2, 1) { Pixels = [SKColors.Black, SKColors.White] };

        using var scaled = TextureUtility.Scale(source, 5, 3)!;

        // The centre of column 2 of 5 lies midway between the black and the white pixel, so its
        // red must be near the middle of 0 to 255.
        Assert.InRange(scaled.GetPixel(2, 2).Red, 100, 155);
        Assert.Null(TextureUtility.Scale(source, 0, 10));
        Assert.Equal(LogLevel.Warning, Assert.Single(app.Log).Level);
    }

    private static Node Scene() => new Node("Scene") { new ShareComponent() }.WithSharing(out _);
}
