namespace Sprindle.Utils.ResourceUtils;

/// <summary>The name by which one configuration refers to another.</summary>
public sealed record ResourceName(string Value);
