using Newtonsoft.Json;

namespace Sprindle.Foundation.Persistence;

/// <summary>Indented JSON that names an object's type wherever it differs from the declared one.</summary>
public sealed class TypedJsonConverter<T>(bool useAutoTypeNameHandling = true) : IDataConverter<T>
{
    private readonly JsonSerializerSettings _settings = new()
    {
        Formatting = Formatting.Indented,
        TypeNameHandling = useAutoTypeNameHandling ? TypeNameHandling.Auto : TypeNameHandling.None,
        SerializationBinder = RecordTypes.Binder,
        Converters = [new KnownEnumValues()],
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
        if ((first < 0 || last < 0) && string.IsNullOrWhiteSpace(data))
            return default;
        if (first < 0 || last < 0)
            throw new JsonReaderException("The file holds no object."); // and is set aside, not overwritten

        return last > first ? data[first..(last + 1)].FromJson<T>() : throw new JsonReaderException("The braces do not pair up.");
    }
}

/// <summary>Reads an enumeration's value only when it is one of its members, so that a senseless record is refused.</summary>
internal sealed class KnownEnumValues : Newtonsoft.Json.JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) =>
        (Nullable.GetUnderlyingType(objectType) ?? objectType) is { IsEnum: true } type && !type.IsDefined(typeof(FlagsAttribute), false);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        if (reader.TokenType == JsonToken.Null && type != objectType)
            return null;

        var value = reader.TokenType switch
        {
            JsonToken.Integer => Enum.ToObject(type, Convert.ToInt64(reader.Value, System.Globalization.CultureInfo.InvariantCulture)),
            JsonToken.String when Enum.TryParse(type, (string)reader.Value!, out var named) => named,
            _ => null,
        };
        return value is not null && Enum.IsDefined(type, value)
            ? value
            : throw new SenselessRecordException($"A value is no {type.Name}.");
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
