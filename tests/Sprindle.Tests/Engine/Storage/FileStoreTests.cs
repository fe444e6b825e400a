/*
 * Drives FileStore.Current inside a bare Player and compares what the store answers with what lies
 * on the disk. A write is finished later than it is asked for, so a test calls Flush, Await or
 * Quit before it expects a certain text on the disk. The last test goes through Preferences and a
 * restart instead of naming a file.
 */
namespace Sprindle.Tests.Engine.Storage;

public class FileStoreTests
{
    [Fact]
    public void Reads_see_the_last_change_and_the_disk_only_ever_holds_a_whole_one()
    {
        using var app = Player.Bare();
        var (files, path) = (FileStore.Current, Path.Combine(app.DataFolder, "deep", "count.txt"));
        var padding = new string('.', 50_000);
        // Flushed so that the file exists before the loop first reads it from the disk.
        files.Write(path, $"0{padding}0");
        files.Flush();

        for (var i = 1; i < 300; i++)
        {
            files.Write(path, $"{i % 10}{padding}{i % 10}");
            Assert.Equal($"{i % 10}"[0], files.LoadText(path, text => text[0]));
            // The disk may lag behind the store here, so only wholeness is checked: round 13
            // writes 3, the dots and 3, and a mix of two rounds or a cut file fails the
            // back-reference.
            if (!OperatingSystem.IsWindows())
                Assert.Matches(@"^(\d)\.{50000}\1$", File.ReadAllText(path));
        }

        files.Delete(path);
        Assert.Null(files.LoadText(path, text => text));
        files.Write(path, "last");
        app.Quit();

        // Single also fails if a temporary file is left beside the text.
        Assert.Equal("last", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!))));
    }

    [Fact]
    public void A_failed_write_is_logged_keeps_the_old_file_and_is_tried_again_at_quitting()
    {
        using var app = Player.Bare();
        var path = Path.Combine(app.DataFolder, "note.txt");
        File.WriteAllText(path, "old");
        // A folder under the temporary file's name makes the write fail until it is deleted below.
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        app.ExpectError("could not be saved");

        Assert.False(app.Await(FileStore.Current.Write(path, "new"), inRealTime: true));
        Assert.Equal(("old", "new"), (File.ReadAllText(path), FileStore.Current.LoadText(path, text => text)));

        obstacle.Delete();
        app.Quit();
        Assert.Equal("new", File.ReadAllText(path));
    }

    [Fact]
    public void Unreadable_files_are_each_set_aside_without_being_quoted_in_the_log()
    {
        using var app = Player.Bare();
        var path = Path.Combine(app.DataFolder, "number.txt");
        string[] contents = ["secret one", "secret two"];
        app.ExpectError("unreadable");

        foreach (var content in contents)
        {
            File.WriteAllText(path, content);
            Assert.Equal(0, FileStore.Current.LoadText(path, int.Parse));
        }

        // Both texts must survive, so the second file set aside may not replace the first. Sorted,
        // as a folder listing promises no order.
        Assert.Equal(contents, Directory.GetFiles(app.DataFolder, "number.txt.*").Select(File.ReadAllText).Order());
        Assert.DoesNotContain(app.Log, entry => entry.ToString().Contains("secret"));
    }

    [Fact]
    public void Preferences_outlive_the_run_even_when_set_as_it_closes()
    {
        using var app = Player.Bare();
        app.Run.Get<LastWords>();
        Preferences.SetInt("count", -7);
        Preferences.SetString("name", "Zoë");
        Preferences.SetString("gone", "soon");
        Preferences.DeleteKey("gone");

        app.Restart();

        Assert.Equal((-7, "Zoë"), (Preferences.GetInt("count"), Preferences.GetString("name")));
        // A key that holds the other type yields the caller's default.
        Assert.Equal((5, "none"), (Preferences.GetInt("name", 5), Preferences.GetString("count", "none")));
        Assert.Equal((true, false), (Preferences.GetBool("closed"), Preferences.HasKey("gone")));
    }

    /// <summary>Made before the file store, and so closed after it.</summary>
    private sealed class LastWords : IDisposable
    {
        public void Dispose() => Preferences.SetBool("closed", true);
    }
}
