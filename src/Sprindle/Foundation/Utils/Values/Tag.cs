namespace Sprindle.Foundation.Utils.Values;

/// <summary>A node's tag as a value that scenes hand to components.</summary>
public sealed record Tag(string Value)
{
    public static readonly Tag Default = new("Untagged");

    public override string ToString() => $"TAG: {Value}";
}
