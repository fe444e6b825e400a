/*
 * Plays through a household once and keeps the resulting files in memory, so that many tests can
 * start from the same used folder. The constructor notes the belongings while the app runs and
 * reads the files after it has quit. Start then writes them into the folder of a bare app, lets
 * the caller spoil that copy, and only then opens the app. The backend must live as long as such
 * apps use its address.
 */
using Sprindle.Playing.Servers;
using Sprindle.Tests.Children;
using static Sprindle.Playing.Servers.LoopbackServer;

namespace Sprindle.Tests.Faults;

/// <summary>The files of a <see cref="Household"/> whose backend has taken nothing. They are played for once.</summary>
public sealed class UsedFolder : IDisposable
{
    /// <summary>
    /// The token is granted, but a request to any other path gets a 500.
    /// </summary>
    private readonly LoopbackServer _backend =
        new(request => request.Path == "/token" ? Reply.Ok("""{"token": "abc"}""") : Reply.Status(500));

    public UsedFolder()
    {
        using var app = Player.InApp(settings: Settings);
        app.MoveIn();
        Belongings = BelongingsIn(app);
        app.Quit();
        Files = Household.FilesIn(app.DataFolder);
    }

    public IReadOnlyDictionary<string, byte[]> Files { get; }

    public IReadOnlyList<(string File, string Value)> Belongings { get; }

    private Settings Settings => new() { ["backend-url"] = _backend.Url };

    /// <summary>What each child has, with the file that holds it.</summary>
    public static List<(string File, string Value)> BelongingsIn(Player app)
    {
        var children = ChildrenRepositoryFactory.GetInstance();
        var playing = children.GetChild(ChildInfoExtension.GetCurrentID());
        List<(string, string)> all = [];
        foreach (var child in children.GetChildren())
        {
            // Family.Belongings takes no child, so each is made the current one before it is read;
            // the child who was playing is put back at the end.
            app.SwitchTo(child);
            // The label is not the file's path: UsedFolderTests maps it to
            // Children/ChildrenRepository.txt.
            all.Add(("Children", $"{child.ID} {child.Name} {child.ChildLevel} {child.Character}"));
            all.AddRange(Family.Belongings().Select(each => (each.Key, each.Value)));
        }

        app.SwitchTo(playing);
        return all;
    }

    /// <summary>Starts the app on a copy, once something has been done to that.</summary>
    public Player Start(Action<string> mishap)
    {
        var app = Player.Bare(settings: Settings);
        foreach (var (file, bytes) in Files)
        {
            var path = Path.Combine(app.DataFolder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }

        mishap(app.DataFolder);
        app.StartApp();
        app.WaitForScene(SceneType.MainMenu);
        return app;
    }

    public void Dispose() => _backend.Dispose();
}
