using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Sprindle.Foundation.Persistence;

public static class SerializationExtension
{
    private static readonly JsonSerializerSettings Plain = new() { ContractResolver = new WritableMembers() };

    /// <summary>The plain form: one line, no type names, no computed members.</summary>
    public static string ToJson<T>(this T data) => JsonConvert.SerializeObject(data, Plain);

    public static T? FromJson<T>(this string json) => Read<T>(json, Plain);

    /// <summary>Nulls read as absent, so a member keeps its initial value and no collection holds a null.</summary>
    internal static T? Read<T>(string json, JsonSerializerSettings settings)
    {
        var tree = ParseWhole(json);
        if (tree is null || tree.Type == JTokenType.Null)
            return default;

        foreach (var nothing in (tree as JContainer)?.Descendants().Where(token => token.Type == JTokenType.Null).ToList() ?? [])
            (nothing.Parent as JProperty ?? nothing).Remove();

        return tree.ToObject<T>(JsonSerializer.Create(settings));
    }

    // JsonConvert would take a file that is cut between two entries for a shorter list.
    private static JToken? ParseWhole(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;

        // Without date parsing, a text that happens to look like a date stays the text it was.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var tree = JToken.ReadFrom(reader);
        return reader.Read() ? throw new JsonReaderException("There is more after the end.") : tree;
    }

    private sealed class WritableMembers : DefaultContractResolver
    {
        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
            [.. base.CreateProperties(type, memberSerialization).Where(member => member.Writable)];
    }
}
