using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Sprindle.Persistence;

/// <summary>Lets a file or a server's answer name this type, or one derived from it, as the type of an object.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RecordTypeAttribute : Attribute;

/// <summary>The only types that stored or received data may ask for by name.</summary>
public static class RecordTypes
{
    private static readonly ConcurrentDictionary<Assembly, Dictionary<string, Type>> ByModule = new();

    internal static ISerializationBinder Binder { get; } = new AllowList();

    public static (string Module, string Name) NameOf(Type type) => IsRecord(type)
        ? (type.Assembly.GetName().Name!, type.FullName!)
        : throw new SerializationException($"{type} is not marked [RecordType], so it could not be read back.");

    /// <summary>Looks among the loaded modules only: a name from outside never loads code.</summary>
    public static Type Find(string? module, string name) =>
        AppDomain.CurrentDomain.GetAssemblies().FirstOrDefault(assembly => assembly.GetName().Name == module) is { } owner
        && ByModule.GetOrAdd(owner, Scan).TryGetValue(name, out var type)
            ? type
            : throw new SerializationException($"\"{name}, {module}\" is not a record type.");

    private static Dictionary<string, Type> Scan(Assembly module) =>
        module.GetTypes().Where(IsRecord).ToDictionary(type => type.FullName!);

    private static bool IsRecord(Type type) => !type.IsGenericType && type.IsDefined(typeof(RecordTypeAttribute), inherit: true);

    private sealed class AllowList : ISerializationBinder
    {
        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = NameOf(serializedType);

        public Type BindToType(string? assemblyName, string typeName) => Find(assemblyName, typeName);
    }
}
