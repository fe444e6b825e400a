/*
 * Finds the spot listed for the current child's hero, awaits the hero's model, then instantiates
 * the template of the requested pose under the parent node. Created starts this without awaiting
 * it, so the hero appears some time after the component does.
 */
using Sprindle.Minigames.RoomPets.ClothingShop;

namespace Sprindle.Children.Hero;

/// <summary>Puts the current hero on its spot, and releases the hero's templates when the scene ends.</summary>
public sealed class HeroLoader(IReadOnlyList<HeroPositionData> heroes, PoseType poseType, Node parent) : Component
{
    public async Task SetCharacterAsync(HeroPositionData positionData)
    {
        var model = await CharacterClothingLoader.LoadHeroAsync();
        // The scene may end during the await. Destroyed has then released the hero, so its
        // template must not be used.
        if (IsDestroyed)
            return;

        var pose = model.GetHeroPose(poseType) ?? throw new InvalidOperationException($"The hero has no {poseType} pose.");
        pose.InstantiateNode(parent).Position = positionData.PositionTransform.Position;
    }

    protected override void Created()
    {
        var character = CharacterExtension.GetCurrentCharacter();
        SetCharacterAsync(heroes.First(hero => hero.CharacterType == character)).Forget();
    }

    protected override void Destroyed() => CharacterClothingLoader.ReleaseHero();
}
