/*
 * Starts loads of draggable objects by id and hands back boxes that are filled later. Each request
 * adds a task to the caller's collection, and the boxes may be read once those tasks are done. A
 * registry shares the loaded models between callers until a model's Dispose calls Remove.
 */
namespace Sprindle.Assets.Registries;

/// <summary>
/// Turns the ids of draggable objects into their pictures and spoken names. An unknown id leaves its box empty.
/// </summary>
public static class DraggableObjectsCollection
{
    private static readonly PerRun<ModelRegistry<DraggableObjectInitializationModel, DraggableObjectModel>> Registry =
        new(() => new(Configured(), entry => entry.DraggableObjectId, DraggableObjectModelFactory.Create));

    public static List<Ref<DraggableObjectModel?>> WrapDraggableItemsToLoad(
        IEnumerable<DraggableItem> items, ICollection<Task> tasks) =>
        WrapDraggableItemsToLoad(items.Select(item => item.DraggableObjectsId), tasks);

    /// <summary>
    /// The boxes keep the order of the ids, and a repeated id gets a box of its own.
    /// </summary>
    public static List<Ref<DraggableObjectModel?>> WrapDraggableItemsToLoad(IEnumerable<string> ids, ICollection<Task> tasks) =>
        [.. ids.Select(id => WrapDraggableObjectAssetToLoad(tasks, id))];

    public static Ref<DraggableObjectModel?> WrapDraggableObjectAssetToLoad(ICollection<Task> tasks, string draggableObjectId) =>
        Registry.Value.GetAsync(draggableObjectId).ToRef(tasks);

    public static void Remove(DraggableObjectModel model) => Registry.Value.Remove(model.Name);

    private static IEnumerable<DraggableObjectInitializationModel> Configured()
    {
        var config = Config.Find<DraggableObjectCollectionInitialization>(DraggableObjectCollectionInitialization.AssetName);
        // A missing configuration is not fatal: the registry is built empty, so each id counts as
        // unknown and its box holds null.
        if (config is null)
            Logbook.Warning("Resouce with Draggable Objects doesn't exist!");
        return config?.DraggableObjects ?? [];
    }
}

/// <summary>Names a draggable object in a game's configuration.</summary>
public sealed record DraggableItem(string DraggableObjectsId);
