namespace Sprindle.Foundation.Scenes.Loader;

/// <summary>What the next scene's tasks need to know: filled before a change, emptied by the loader after it.</summary>
public sealed class SceneLoadingArgumentsSingleton
    : ISceneLoadingArgumentAccumulator, ISceneLoadingArgumentGetter, ISceneLoadingArgumentsCleaner
{
    private readonly Dictionary<string, object> _arguments = [];

    public int Count => _arguments.Count;

    public static SceneLoadingArgumentsSingleton GetInstance() => Run.Current.Get<SceneLoadingArgumentsSingleton>();

    public void AddOrUpdate(string key, object value) => _arguments[key] = value;
    public bool TryGetValue(string key, out object? value) => _arguments.TryGetValue(key, out value);
    public void Clear() => _arguments.Clear();
}
