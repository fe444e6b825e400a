using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Sprindle.Foundation.Persistence;

/// <summary>
/// Lets a file or a server's answer name this type as the type of an object, by the name that the type was first stored
/// under. The name stays when the type moves or is renamed, so that what was stored before still reads back. A derived
/// type is a record type only with a name of its own.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RecordTypeAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>The only types that stored or received data may ask for by name.</summary>
public static class RecordTypes
{
    private static readonly ConcurrentDictionary<Assembly, Dictionary<string, Type>> ByModule = new();

    internal static ISerializationBinder Binder { get; } = new AllowList();

    public static (string Module, string Name) NameOf(Type type) => StoredName(type) is { } name
        ? (type.Assembly.GetName().Name!, name)
        : throw new SerializationException($"{type} is not marked [RecordType], so it could not be read back.");

    /// <summary>Looks among the loaded modules only: a name from outside never loads code.</summary>
    public static Type Find(string? module, string name) =>
        AppDomain.CurrentDomain.GetAssemblies().FirstOrDefault(assembly => assembly.GetName().Name == module) is { } owner
        && ByModule.GetOrAdd(owner, Scan).TryGetValue(name, out var type)
            ? type
            : throw new SerializationException($"\"{name}, {module}\" is not a record type.");

    /// <summary>Every record type of a module, by its stored name.</summary>
    public static IReadOnlyDictionary<string, Type> In(Assembly module) => ByModule.GetOrAdd(module, Scan);

    // Two types of one name fail here, at the first look into their module.
    private static Dictionary<string, Type> Scan(Assembly module) =>
        module.GetTypes().Where(type => StoredName(type) is not null).ToDictionary(type => StoredName(type)!);

    private static string? StoredName(Type type) =>
        type.IsGenericType ? null : type.GetCustomAttribute<RecordTypeAttribute>(inherit: false)?.Name;

    private sealed class AllowList : ISerializationBinder
    {
        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = NameOf(serializedType);

        public Type BindToType(string? assemblyName, string typeName) => Find(assemblyName, typeName);
    }
}
