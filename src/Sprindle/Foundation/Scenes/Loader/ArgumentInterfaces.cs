/*
 * Splits access to scene-loading arguments into adding, reading and clearing, so that code can
 * depend on one alone.
 */
namespace Sprindle.Foundation.Scenes.Loader;

public interface ISceneLoadingArgumentAccumulator
{
    void AddOrUpdate(string key, object value);
}

public interface ISceneLoadingArgumentGetter
{
    int Count { get; }
    bool TryGetValue(string key, out object? value);
}

public interface ISceneLoadingArgumentsCleaner
{
    void Clear();
}
