namespace Sprindle.Games.Framework.Selection;

/// <summary>A label, and the asset that lists its games.</summary>
public sealed record BaseGameDataCollection(string Label, AssetReference GamesWrapperAsset);

/// <summary>The labels that a random game is drawn from.</summary>
public sealed record LabelGamesCollectionInitialization(IReadOnlyList<BaseGameDataCollection> LabelGames)
{
    public const string AssetName = "Label Games";
}
