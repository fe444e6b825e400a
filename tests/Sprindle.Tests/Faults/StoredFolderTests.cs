/*
 * Guards the names under which records are stored, so that a moved type can still be read from
 * files that predate the move. One test starts the app on a copy of a stored folder and compares
 * what it holds with a list kept beside it. Another plays on in such a copy and collects the type
 * names from the files after quitting. The last needs no app: it takes a small record of its own
 * through text and binary.
 */
using System.Collections;
using System.Text;
using System.Text.RegularExpressions;
using Sprindle.Foundation.Binary;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Scenes.Minigames.Coloring;

namespace Sprindle.Tests.Faults;

/// <summary>
/// A data folder as the app wrote it before any of its types moved, after a <see cref="Household"/> had moved in: the records
/// still read, and what the app writes now names its types as that folder does.
/// </summary>
public partial class StoredFolderTests
{
    /// <summary>Every name under which a record has ever been stored. A name here is never given to another type.</summary>
    private static readonly string[] StoredNames =
    [
        "Sprindle.ChildLevelSystem.Info.ID.ChildID",
        "Sprindle.Games.Configs.Game",
        "Sprindle.Log.GameDataModel",
        "Sprindle.Log.CandiesDataModel",
        "Sprindle.Games.Session.SessionDataModel",
        "Sprindle.Statistics.Server.GameData.ProgressDataModel",
    ];

    /// <summary>
    /// Holds two things: data, which Start copies, and belongings.tsv, which lists what the app
    /// should find there.
    /// </summary>
    private static readonly string Stored = Path.Combine(AppContext.BaseDirectory, "StoredFolder");

    [Fact]
    public void The_folder_opens_to_the_same_children_belongings_and_painting()
    {
        using var app = Start();

        // Each line is a file and a value parted by a tab, in the order in which BelongingsIn
        // yields them, since the two sequences are compared in order.
        var belongings = File.ReadAllLines(Path.Combine(Stored, "belongings.tsv")).Select(line => line.Split('\t'));
        Assert.Equal(belongings.Select(pair => (pair[0], pair[1])), UsedFolder.BelongingsIn(app));
        Assert.Equal(2, ChildrenRepositoryFactory.GetInstance().GetChildren().Count);

        var page = (PageConfig)Catalogue.Get("Green Frog").Data;
        Assert.True(page.IsPainted);
        app.OpenGame(page.UniqueId);
        Assert.NotEqual(Easel.Paper, app.Find<CanvasController>().Painting!.ColorAt(new(-200, 0)));
    }

    [Fact]
    public void What_the_app_writes_names_each_record_type_as_before()
    {
        using var app = Start();
        app.AddChild(ChildLevelType.PreK1, CharacterType.Squirrel, "Ada");
        app.LookAround();
        app.Quit();

        var written = Household.FilesIn(app.DataFolder)
            .SelectMany(file => TypeTag().Matches(Encoding.UTF8.GetString(file.Value)))
            .Select(tag => tag.Groups[1].Value).ToHashSet();
        // The subset check alone would pass if no tag were found, so one name is required first.
        Assert.Contains("Sprindle.ChildLevelSystem.Info.ID.ChildID, Sprindle", written);
        // The first set is the superset: a type written under a name missing from StoredNames
        // fails here, while a stored name that was not written this time does not.
        Assert.Subset(StoredNames.Select(name => $"{name}, Sprindle").ToHashSet(), written);
        Assert.All(StoredNames, name => Assert.Equal(("Sprindle", name), RecordTypes.NameOf(RecordTypes.Find("Sprindle", name))));
    }

    [Fact]
    public void A_record_goes_by_its_given_name_in_text_and_in_binary_alike()
    {
        var moved = new Moved { Name = "kept" };

        var text = new TypedJsonConverter<List<object>>().Convert([moved]);
        var bytes = BinMsg.Encode(new ArrayList { moved });

        Assert.Contains("\"$type\": \"Old.Place.Moved, Sprindle.Tests\"", text);
        Assert.Contains("Old.Place.Moved", Encoding.ASCII.GetString(bytes));
        Assert.Equal("kept", Assert.IsType<Moved>(Assert.Single(new TypedJsonConverter<List<object>>().Convert(text)!)).Name);
        Assert.Equal("kept", Assert.IsType<Moved>(Assert.Single((ArrayList)BinMsg.Decode(bytes)!)).Name);
        // The given name replaces the type's own, so looking up
        // Sprindle.Tests.Faults.StoredFolderTests+Moved must fail.
        Assert.ThrowsAny<Exception>(() => RecordTypes.Find("Sprindle.Tests", typeof(Moved).FullName!));
    }

    private static Player Start()
    {
        var app = Player.Bare();
        // The copy is made before the app starts, so the app works on that and not on the stored
        // folder. File.Copy does not overwrite: it throws if the bare folder already has such a
        // file.
        foreach (var file in Directory.GetFiles(Path.Combine(Stored, "data"), "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(app.DataFolder, Path.GetRelativePath(Path.Combine(Stored, "data"), file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        app.StartApp();
        app.WaitForScene(SceneType.MainMenu);
        return app;
    }

    [GeneratedRegex("\"\\$type\": *\"([^\"]*)\"")]
    private static partial Regex TypeTag();

    [RecordType("Old.Place.Moved")]
    public sealed class Moved
    {
        public string Name = "";
    }
}
