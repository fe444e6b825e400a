namespace Sprindle.Foundation.Utils.Instances;

/// <summary>The one component of a type: that of the scene, or else one made on first use that outlasts scenes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly PerRun<T?> Known = new();

    /// <summary>Null only while the app quits.</summary>
    public static T? Instance
    {
        get
        {
            if (!Run.Current.HasQuit)
                return Known.Value is { IsDestroyed: false } known ? known : Known.Value = Stage.Current.Find<T>() ?? Create();

            Logbook.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
            return null;
        }
    }

    private static T Create()
    {
        var instance = Activator.CreateInstance<T>();
        Stage.Current.Persistent.Add(new Node($"{typeof(T).FullName} (Singleton)") { instance });
        return instance;
    }
}
