namespace Sprindle.Assets.Storage;

/// <summary>Starts many loads at once: each gives a box now and adds a task; await the tasks, then read the boxes.</summary>
public static class AssetLoadingExtension
{
    /// <summary>No box, and no task, for a reference that is not set.</summary>
    public static Ref<AssetWrapper<T>>? ToAssetRef<T>(this AssetReference? reference, ICollection<Task> tasks) where T : class =>
        reference is { IsValid: true } ? AssetStorage.LoadWrapperAsync<T>(reference).ToRef(tasks) : null;

    public static List<Ref<AssetWrapper<T>>?> ToListOfAssetRef<T>(
        this IEnumerable<AssetReference?> references, ICollection<Task> tasks) where T : class =>
        [.. references.Select(reference => reference.ToAssetRef<T>(tasks))];

    /// <summary>A box that the load fills when it succeeds.</summary>
    public static Ref<T> ToRef<T>(this Task<T> load, ICollection<Task> tasks)
    {
        var box = new Ref<T>();
        tasks.Add(Fill());
        return box;

        async Task Fill() => box.Value = await load;
    }
}
