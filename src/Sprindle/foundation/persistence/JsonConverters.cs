using Newtonsoft.Json;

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
