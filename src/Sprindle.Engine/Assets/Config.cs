using System.Reflection;

namespace Sprindle.Engine.Assets;

/// <summary>
/// The assets written in code (see <see cref="AssetAttribute"/>). In one run a name always gives the same object.
/// </summary>
public static class Config
{
    private static readonly Lazy<(MethodInfo Method, AssetAttribute Mark)[]> Marked = new(Search);

    // The assets that a mark names are found without running the methods that give whole tables of assets: those compile
    // some two hundred methods, and the start would wait for them. A name that a table gives again is caught when all are
    // gathered, as the content checks do.
    private static readonly Lazy<Dictionary<string, Asset>> Named = new(() => Gather(
        from found in Marked.Value
        where found.Mark.Id is not null
        from asset in AssetsOf(found.Method, found.Mark)
        select asset));

    private static readonly Lazy<Dictionary<string, Asset>> Declared = new(() => Gather(
        from found in Marked.Value
        from asset in AssetsOf(found.Method, found.Mark)
        select asset));

    private static readonly PerRun<Dictionary<string, object>> Built = new(() => []);

    /// <summary>The names of all declared assets.</summary>
    public static IEnumerable<string> Names => Declared.Value.Keys;

    public static bool Has(string name) => Built.Value.ContainsKey(name) || Declaration(name) is not null;

    /// <exception cref="ContentException">There is no such asset, or it is of another type.</exception>
    public static T Load<T>(string name)
    {
        if (!Built.Value.TryGetValue(name, out var built))
        {
            var asset = Declaration(name) ?? throw new ContentException($"There is no asset '{name}'.");
            built = asset.Build();
            if (!asset.IsTransient)
                Built.Value[name] = built;
        }

        return Content.As<T>(name, built);
    }

    /// <summary>The asset, or null if there is none of that name.</summary>
    public static T? Find<T>(string name) where T : class => Has(name) ? Load<T>(name) : null;

    /// <summary>Gives this run an asset of its own, in place of any declared under the name.</summary>
    public static void Provide(string name, object asset) => Built.Value[name] = asset;

    internal static string[] NeedsOf(string name) => Declaration(name)?.Needs ?? [];

    private static Asset? Declaration(string name) => Named.Value.GetValueOrDefault(name) ?? Declared.Value.GetValueOrDefault(name);

    // The program's own assemblies are those beside it that share the first word of the engine's name. A published program
    // also has there the code compiled ahead of time for all of them, which is no assembly.
    private static (MethodInfo Method, AssetAttribute Mark)[] Search()
    {
        var family = typeof(Config).Namespace!.Split('.')[0];
        return
        [
            .. from file in Directory.GetFiles(AppContext.BaseDirectory, $"{family}*.dll")
               where !file.EndsWith(".r2r.dll", StringComparison.Ordinal)
               let assembly = Assembly.Load(Path.GetFileNameWithoutExtension(file))
               where assembly.IsDefined(typeof(HasAssetsAttribute))
               from found in MarkedMethods.In<AssetAttribute>(assembly)
               select (found.Method, found.Mark),
        ];
    }

    private static Dictionary<string, Asset> Gather(IEnumerable<Asset> assets)
    {
        Dictionary<string, Asset> byName = [];
        foreach (var asset in assets)
        {
            if (!byName.TryAdd(asset.Id, asset))
                throw new ContentException($"Two assets are named '{asset.Id}'.");
        }

        return byName;
    }

    private static IEnumerable<Asset> AssetsOf(MethodInfo method, AssetAttribute mark)
    {
        object Call() => method.Call()!;
        return mark.Id is null ? (IEnumerable<Asset>)Call() : [new(mark.Id, Call) { Needs = mark.Needs }];
    }
}
