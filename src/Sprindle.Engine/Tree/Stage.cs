using System.Collections.Concurrent;
using System.Reflection;

namespace Sprindle.Engine.Tree;

/// <summary>The live tree: the one loaded scene, and the nodes that outlast it.</summary>
public sealed class Stage
{
    private static readonly ConcurrentDictionary<Type, bool> HasUpdates = new();

    private readonly List<Component> _unstarted = [];
    private readonly List<Component> _updating = [];
    private readonly Queue<Element> _doomed = new();

    internal Stage()
    {
        Root = Node.Root("Stage", this).With(Scene = new("Empty"), Persistent = new("Persistent"));
    }

    public static Stage Current => Run.Current.Stage;

    /// <summary>A scene has been replaced and has had its last callbacks; the next has not woken yet.</summary>
    public event Action<Node>? SceneUnloaded;

    /// <summary>A scene has been created and enabled.</summary>
    public event Action<Node>? SceneLoaded;

    /// <summary>
    /// Between scenes, once the last one's content is let go and before the next one's pictures decode: where memory is
    /// given back, unseen. See <see cref="TidyUp"/>.
    /// </summary>
    public event Action? TidyingUp;

    public Node Root { get; }

    public Node Scene { get; private set; }

    /// <summary>What is put under this node survives scene changes, and is drawn over the scene.</summary>
    public Node Persistent { get; }

    /// <summary>Destroys the present scene, with its callbacks, and then wakes the given one.</summary>
    public void Load(Node scene)
    {
        Unload();
        Scene = scene;
        Root.Add(scene);
        scene.SiblingIndex = 0;
        SceneLoaded?.Invoke(scene);
    }

    /// <summary>
    /// Tells that the scene about to be loaded has its content, and that whatever the last scene left is garbage now: the
    /// tree just built is all that its pictures wait for.
    /// </summary>
    public void TidyUp() => TidyingUp?.Invoke();

    public T? Find<T>(bool includeInactive = false) where T : class => Root.FindBelow<T>(includeInactive);

    public IEnumerable<T> FindAll<T>(bool includeInactive = false) => Root.FindAllBelow<T>(includeInactive);

    internal void Enlist(Component component)
    {
        if (!component.IsStarted)
            _unstarted.Add(component);
        if (component.IsListedForUpdates || !HasUpdates.GetOrAdd(component.GetType(), OverridesAnUpdate))
            return;

        component.IsListedForUpdates = true;
        _updating.Add(component);
    }

    internal void DestroyLater(Element element) => _doomed.Enqueue(element);

    internal void Update()
    {
        _updating.RemoveAll(static component => !(component.IsListedForUpdates = component.IsRunning));
        StartAndTell(static component => component.TellUpdate());
    }

    internal void LateUpdate() => StartAndTell(static component => component.TellLateUpdate());

    internal void TellPaused(bool isPaused)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsRunning).ToList())
            component.TellPaused(isPaused);
    }

    internal void FinishDestruction()
    {
        while (_doomed.TryDequeue(out var element))
            element.FinishDestruction();
    }

    internal void Close()
    {
        Unload();
        Root.Destroy();
        FinishDestruction();
    }

    private static bool OverridesAnUpdate(Type type) => Overrides(type, nameof(Update)) || Overrides(type, nameof(LateUpdate));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);

    private void Unload()
    {
        Scene.Destroy();
        FinishDestruction();
        Logbook.Guard(() => SceneUnloaded?.Invoke(Scene));
    }

    private void StartAndTell(Action<Component> tell)
    {
        // Both lists may grow while they are walked.
        for (var i = 0; i < _unstarted.Count; i++)
            _unstarted[i].TellStarted();
        _unstarted.Clear();

        for (var i = 0; i < _updating.Count; i++)
        {
            if (_updating[i] is { IsRunning: true, IsStarted: true, IsDestroyed: false } component)
                tell(component);
        }
    }
}
