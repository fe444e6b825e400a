namespace Sprindle.Children.Shops;

/// <summary>The sounds that go with one background of a shop's mini-game.</summary>
public sealed record BackgroundData(AssetReference WalkingSound, AssetReference BackgroundClip);
