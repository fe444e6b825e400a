using System.Runtime.CompilerServices;
using System.Text.Json;
using Newtonsoft.Json;
using Sprindle.Foundation.Analytics;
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
