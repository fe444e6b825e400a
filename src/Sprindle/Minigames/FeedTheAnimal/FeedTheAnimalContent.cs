namespace Sprindle.Minigames.FeedTheAnimal;

/// <summary>What an animal may be fed. Stored with nothing, but the numbers are the content's: never reuse one.</summary>
public enum FoodType { None, Fish, Bone, Meat, Grass, Celery, Leaf, Bamboo, Apple, Dew, Donut }

/// <summary>A feeding game, whose content is a <see cref="FeedTheAnimalGameDataContainer"/>.</summary>
public sealed class FeedTheAnimalData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>One food's picture, and the sound it makes when it is picked up.</summary>
public sealed record FoodData(FoodType FoodType, Sprite? FoodSprite, AudioClip? FoodSound);

/// <summary>A food as it is handed to a piece on the table.</summary>
public sealed record Foods(FoodType FoodType, Sprite? FoodSprite, AudioClip? FoodSound);

/// <summary>The pictures and sounds of every food the content knows.</summary>
public sealed class FoodDataContainer(IReadOnlyList<FoodData> foodData) : Component
{
    public Sprite? GetFoodSprite(FoodType type) => foodData.FirstOrDefault(food => food.FoodType == type)?.FoodSprite;

    public AudioClip? GetSound(FoodType type) => foodData.FirstOrDefault(food => food.FoodType == type)?.FoodSound;
}

/// <summary>The animal, the foods laid out for it, its name and the question.</summary>
/// <param name="foodList">Offered in this order, as many as there are places; the animal's own food is among them.</param>
public sealed class FeedTheAnimalGameDataContainer(
    IReadOnlyList<FoodType> foodList, Template<AnimalIdleSwitcher> animalTemplate, FoodDataContainer foodData, string objectName,
    string whatEatsTerm) : GameAssetContainer
{
    public IReadOnlyList<FoodType> FoodList => foodList;
    public Template<AnimalIdleSwitcher> AnimalTemplate => animalTemplate;
    public FoodDataContainer FoodData => foodData;
    public string ObjectName => objectName;
    public string WhatEatsTerm => whatEatsTerm;
}

/// <summary>Hands the scene its animal and foods.</summary>
public sealed class FeedTheAnimalStorage : Storage<FeedTheAnimalGameDataContainer>
{
    public FeedTheAnimalGameDataContainer GameData => Container;

    protected override string QuestionOf(FeedTheAnimalGameDataContainer container) => container.WhatEatsTerm;
}
