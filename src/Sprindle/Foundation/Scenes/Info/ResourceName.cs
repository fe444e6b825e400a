namespace Sprindle.Foundation.Scenes.Info;

/// <summary>The name by which one configuration refers to another.</summary>
public sealed record ResourceName(string Value);
