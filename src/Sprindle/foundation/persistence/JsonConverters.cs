using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Sprindle.Persistence;

/// <summary>Indented JSON that names an object's type wherever it differs from the declared one.</summary>
public sealed class TypedJsonConverter<T>(bool useAutoTypeNameHandling = true) : IDataConverter<T>
{
    private readonly JsonSerializerSettings _settings = new()
    {
        Formatting = Formatting.Indented,
        TypeNameHandling = useAutoTypeNameHandling ? TypeNameHandling.Auto : TypeNameHandling.None,
        SerializationBinder = RecordTypes.Binder,
    };

    public string Convert(T data) => JsonConvert.SerializeObject(data, _settings);

    public T? Convert(string data) => SerializationExtension.Read<T>(data, _settings);
}

/// <summary>Plain JSON; whatever stands before the first brace or after the last is passed over.</summary>
public sealed class JsonConverter<T> : IDataConverter<T>
{
    public string Convert(T data) => data.ToJson();

    public T? Convert(string data)
    {
        var (first, last) = (data.IndexOf('{'), data.LastIndexOf('}'));
        if (first < 0 || last < 0)
            return default;

        return last > first ? data[first..(last + 1)].FromJson<T>() : throw new JsonReaderException("The braces do not pair up.");
    }
}

public static class SerializationExtension
{
    private static readonly JsonSerializerSettings Plain = new() { ContractResolver = new WritableMembers() };

    // Without date parsing, a text that happens to look like a date stays the text it was.
    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    /// <summary>The plain form: one line, no type names, no computed members.</summary>
    public static string ToJson<T>(this T data) => JsonConvert.SerializeObject(data, Plain);

    public static T? FromJson<T>(this string json) => Read<T>(json, Plain);

    /// <summary>Nulls read as absent, so a member keeps its initial value and no collection holds a null.</summary>
    internal static T? Read<T>(string json, JsonSerializerSettings settings)
    {
        var tree = JsonConvert.DeserializeObject<JToken>(json, Verbatim);
        if (tree is null || tree.Type == JTokenType.Null)
            return default;

        foreach (var nothing in (tree as JContainer)?.Descendants().Where(token => token.Type == JTokenType.Null).ToList() ?? [])
            (nothing.Parent as JProperty ?? nothing).Remove();

        return tree.ToObject<T>(JsonSerializer.Create(settings));
    }

    private sealed class WritableMembers : DefaultContractResolver
    {
        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
            [.. base.CreateProperties(type, memberSerialization).Where(member => member.Writable)];
    }
}
