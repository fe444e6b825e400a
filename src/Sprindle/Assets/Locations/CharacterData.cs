namespace Sprindle.Assets.Locations;

/// <param name="Hero">A <see cref="Template"/> of the character as it looks in one location.</param>
public sealed record CharacterAsset(CharacterType Character, AssetReference Hero)
{
    public bool Equals(CharacterAsset? other) => Character == other?.Character;

    public override int GetHashCode() => Character.GetHashCode();
}

public sealed record CharactersLocationKeyValuePair(LocationType Location, IReadOnlyList<CharacterAsset> Heroes);
