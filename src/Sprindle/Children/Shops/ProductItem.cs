using Newtonsoft.Json;

namespace Sprindle.Children.Shops;

/// <summary>Something a shop sells. Two products are the same when their ids are.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ProductItem : IEquatable<ProductItem>
{
    [JsonProperty("_name")]
    private readonly string _name = "";

    private readonly string? _nameTerm;

    /// <param name="name">The internal name, which is also shown when there is no term.</param>
    /// <param name="nameTerm">The term of the display name.</param>
    public ProductItem(string id, string name, int price, string? nameTerm = null) =>
        (ID, _name, Price, _nameTerm) = (id, name, price, nameTerm);

    [JsonConstructor]
    private ProductItem()
    {
    }

    [JsonProperty("_price")]
    public int Price { get; private set; }

    [JsonProperty("_id", Required = Required.Always)]
    public string ID { get; private set; } = "";

    [JsonProperty]
    public string Name => _nameTerm is null ? _name : Localization.Text(_nameTerm);

    public bool IsFree => Price <= 0;

    public bool Equals(ProductItem? other) => other is not null && ID == other.ID;

    public override bool Equals(object? obj) => Equals(obj as ProductItem);

    public override int GetHashCode() => ID.GetHashCode();
}

/// <summary>What one child has bought in a shop, in order of purchase.</summary>
public sealed class ProductData
{
    [JsonProperty("Products")]
    private readonly List<ProductItem> _products = [];

    public List<ProductItem> GetProducts() => _products;
}

/// <summary>Names a product in a record.</summary>
public sealed class ProductID
{
    public ProductID(ProductItem product) => ID = product.ID;

    [JsonConstructor]
    private ProductID()
    {
    }

    [JsonProperty]
    public string ID { get; private set; } = "";
}
