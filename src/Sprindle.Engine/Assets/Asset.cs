namespace Sprindle.Engine.Assets;

/// <summary>An asset written in code: a configuration, a template or a scene. It is built once per run, on first use.</summary>
public sealed record Asset(string Id, Func<object> Build)
{
    /// <summary>The ids and labels of the content it uses, which loading it by reference downloads first.</summary>
    public string[] Needs { get; init; } = [];

    /// <summary>Built anew for each load and kept by nobody else: for what is large, and one of many.</summary>
    public bool IsTransient { get; init; }
}

/// <summary>
/// Marks a static method without parameters as the builder of an asset or, with no id, as a table of assets
/// (it returns <c>IEnumerable&lt;Asset&gt;</c>). A table is listed once per process, so it must not depend on the run.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetAttribute(string? id = null) : Attribute
{
    public string? Id => id;

    /// <inheritdoc cref="Asset.Needs"/>
    public string[] Needs { get; init; } = [];
}

/// <summary>
/// Marks an assembly that is searched for assets. The search loads all its types, at a cost in time and memory.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class HasAssetsAttribute : Attribute;
