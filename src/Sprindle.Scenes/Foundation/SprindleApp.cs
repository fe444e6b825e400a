using System.Runtime.CompilerServices;
using System.Text.Json;
using Newtonsoft.Json;
using Sprindle.Children.Profiles;
using Sprindle.Games.Framework;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Framework.Entries;
using Sprindle.Services.GameData;
using Sprindle.Foundation.Analytics;
using Sprindle.Foundation.Persistence;
using Sprindle.Foundation.Scenes.Info;
using Sprindle.Foundation.Scenes.Session;

namespace Sprindle.Scenes.Foundation;

/// <summary>The one way to start the app, in a window or without.</summary>
public static class SprindleApp
{
    public static Run Start(RunOptions options)
    {
        var run = StartWithoutScene(options);
        run.Stage.Persistent.Add(Sprindle.Scenes.Outside.Services.Build());
        run.Stage.Load(SceneInfoFactory.GetInstance().GetSceneAsset(SceneType.Splash).Build());
        return run;
    }

    /// <summary>
    /// Begins on other threads the one-time work that the first run would wait for, while the host opens its window.
    /// </summary>
    public static void WarmUp()
    {
        Task.Run(() => Config.Names);
        Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(SceneConfigs).TypeHandle));
        Task.Run(() => ContentFolder.Shipped.Manifest);
        Task.Run(() => JsonConvert.DeserializeObject<LogEntry[]>(JsonConvert.SerializeObject(new LogEntry[1])));
        Task.Run(() => System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, JsonElement>>("{}"));
        Task.Run(CompileComparers);
        Task.Run(ReadChildren);
    }

    /// <summary>
    /// The splash waits for the children's record, and the first reading of such a record looks for the record types among all
    /// the app's types (30 to 70 ms) and sets the JSON reader up for a child: both are done here, on a child made up for it.
    /// </summary>
    private static void ReadChildren()
    {
        var children = new TypedJsonConverter<List<ChildData>>();
        // One that reads back soundly: a record refused as senseless would throw here, on a thread that nobody watches.
        var child = new ChildData(
            new ChildID(Guid.Empty.ToString()), "", DateTime.UnixEpoch, ChildLevelType.Toddler, CharacterType.Fox);
        _ = children.Convert(children.Convert([child]));
    }

    /// <summary>
    /// The runtime makes the comparers of an enumeration by reflection, so they cannot be compiled ahead; the menu's first
    /// picture would wait for these. More than one thread may compile a method at once: the first one done is kept.
    /// </summary>
    private static void CompileComparers()
    {
        Compare<CharacterType>();
        Compare<GameDataType>();
        Compare<GameType>();
        Compare<SceneType>();
        Compare<MenuTab>();
        Compare<LocationType>();
        Compare<ChildLevelType>();
        Compare<Theme>();
        _ = EqualityComparer<ushort>.Default.Equals(0, 1);
        _ = EqualityComparer<bool>.Default.Equals(false, true);
    }

    private static void Compare<T>() where T : struct, Enum
    {
        _ = EqualityComparer<T>.Default.Equals(default, default);
        _ = EqualityComparer<T>.Default.GetHashCode(default);
        _ = Comparer<T>.Default.Compare(default, default);
    }

    /// <summary>A run with everything that outlasts scenes, for tools that go straight to a scene of their choice.</summary>
    public static Run StartWithoutScene(RunOptions options)
    {
        var run = new Run(options);
        run.Stage.Persistent.Add(new Node("App")
        {
            new AnalyticsLog(),
            new SceneTransitionHistory(),
            TransitionScreen.Curtain(),
        });
        return run;
    }
}
