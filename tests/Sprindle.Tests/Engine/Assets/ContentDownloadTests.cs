/*
 * Tests how content is fetched from a server, verified, cached and updated. A ContentSite plays
 * the server: leftOut makes a label absent from the device, Publish adds a new version, Answer
 * decides what a request returns and Asked records the requests. Tests start the app from the
 * site, fetch through Content and often restart, which shows whether a result lasts in the cache
 * on disk. Waits run in real time. The last test needs no site and only parses a catalogue.
 */
using Sprindle.Playing.Servers;

namespace Sprindle.Tests.Engine.Assets;

public class ContentDownloadTests
{
    private const string Label = "voice/letters";

    /// <summary>
    /// Worked out anew at each read: the bytes of the label that are still to be fetched.
    /// </summary>
    private static long Missing => Content.DownloadSize(Content.Locate(Label));

    [Fact]
    public void An_absent_label_is_fetched_once_and_then_served_from_the_cache()
    {
        using var site = new ContentSite(leftOut: Label);
        using var app = site.Start();
        Assert.Equal(Content.Labelled(Label).Sum(entry => entry.Size), Missing);
        // Reading a file that is not on the device fetches it at once, so the download below has
        // one letter less to get.
        Assert.NotEmpty(Content.Bytes("voice/letters/B"));

        var download = Content.Download(Content.Locate("voice"));
        app.Await(download.Task, inRealTime: true);
        app.Restart();

        Assert.Equal(1, download.Fraction);
        Assert.Equal(0, Missing);
        // One request per letter: B came with the direct read, and the download asked for the
        // other 25 only.
        Assert.Equal(26, site.Asked.Count);
        // The shipped folder still has the letters that the site left out, so it can serve as the
        // reference.
        Assert.Equal(File.ReadAllBytes(ContentFolder.Shipped.FileOf("voice/letters/A")!), Content.Bytes("voice/letters/A"));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("altered")]
    [InlineData("padded")]
    [InlineData("gone")]
    public void A_damaged_download_is_refused_and_can_be_repeated(string damage)
    {
        using var site = new ContentSite(leftOut: Label);
        using var app = site.Start();
        // Cut and padded change the length by one byte. Altered keeps it and inverts the last
        // byte, so only a check of the content can notice. Null means that the server has no such
        // file.
        site.Answer = (_, file) => damage switch
        {
            "cut" => file![..^1],
            "altered" => [.. file![..^1], (byte)~file[^1]],
            "padded" => [.. file!, 0],
            _ => null,
        };

        var failed = Content.Load<AudioClip>("voice/letters/A");
        Assert.Throws<ContentException>(() => app.Await(failed.Task, inRealTime: true));
        Assert.False(failed.IsValid);
        // The refused bytes must not be stored, or later loads would take them for the real file.
        Assert.False(Content.IsOnDevice(Content.Entry("voice/letters/A")));

        // The same run asks again with a new load, so an earlier failure must not be remembered.
        site.Answer = (_, file) => file;
        Assert.StartsWith("A", app.Await(Content.Load<AudioClip>("voice/letters/A").Task, inRealTime: true).Transcript);
    }

    [Fact]
    public void A_newer_version_takes_over_once_it_is_here_and_lasts_without_the_server()
    {
        using var site = new ContentSite();
        using var app = site.Start();
        var shipped = Content.Bytes("words");
        site.Publish("words", "tsv", [1, 2, 3]);

        app.Await(Content.UpdateCatalogue(), inRealTime: true);
        // The new catalogue alone changes nothing: the old bytes are served until the new file has
        // been downloaded.
        Assert.Equal(shipped, Content.Bytes("words"));
        app.Await(Content.Download(Content.Entries).Task, inRealTime: true);
        // From here the server has nothing to give, so after the restart both the newer catalogue
        // and its file must come from the device.
        site.Answer = (_, _) => null;
        app.Restart();

        Assert.Throws<ContentException>(() => app.Await(Content.UpdateCatalogue(), inRealTime: true));
        Assert.Equal([1, 2, 3], Content.Bytes("words"));
    }

    [Fact]
    public void The_cache_keeps_only_the_latest_version_of_a_file()
    {
        using var site = new ContentSite();
        using var app = site.Start();
        foreach (var version in new byte[] { 1, 2, 3 })
        {
            site.Publish("words", "tsv", [version]);
            app.Await(Content.UpdateCatalogue(), inRealTime: true);
            app.Await(Content.Download(Content.Entries).Task, inRealTime: true);
        }

        app.Restart();

        Assert.Equal([3], Content.Bytes("words"));
        // Each version is a single byte, so files of length 1 are versions of this file. Finding
        // just one shows that the two older ones were removed.
        var cached = new DirectoryInfo(app.Run.CacheFolder).GetFiles("*", SearchOption.AllDirectories);
        Assert.Single(cached, file => file.Length == 1);
    }

    /// <summary>
    /// Tries parent folders, a rooted path, backslashes and a drive letter in the id, then a path
    /// in the extension and in the hash, since those are parts of file names too.
    /// </summary>
    [Theory]
    [InlineData("../../escape", "txt", null)]
    [InlineData("a/../../escape", "txt", null)]
    [InlineData("/escape", "txt", null)]
    [InlineData(@"a\..\escape", "txt", null)]
    [InlineData("C:escape", "txt", null)]
    [InlineData("fine", "x/../../escape", null)]
    [InlineData("fine", "txt", "../../../../../../../../../../../../../../../../../../../escaped")]
    public void No_name_in_a_catalogue_leads_out_of_its_folder(string id, string extension, string? hash)
    {
        // Without a given hash, the entry carries the right one for an empty file of size 0,
        // leaving the name as the only reason to refuse it.
        var line = new ContentEntry(id, extension, 0, hash ?? ContentEntry.HashOf([])).ToLine();
        Assert.Throws<FormatException>(() => Manifest.Parse($"{ContentEntry.ManifestHeader}\n{line}"));
    }
}
