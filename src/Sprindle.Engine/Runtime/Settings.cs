namespace Sprindle.Engine.Runtime;

/// <summary>Addresses, keys and ids by name, such as "backend-url". What is not set reads as empty.</summary>
public sealed class Settings(IEnumerable<KeyValuePair<string, string>>? values = null)
{
    private readonly Dictionary<string, string> _values = new(values ?? []);

    public string this[string name]
    {
        get => _values.GetValueOrDefault(name, "");
        init => _values[name] = value;
    }

    public bool Has(string name) => this[name].Length > 0;
}
