using Sprindle.Minigames.FeedTheAnimal;
using Sprindle.Scenes.Assets;
using static Sprindle.Minigames.FeedTheAnimal.FoodType;

namespace Sprindle.Scenes.Minigames.FeedTheAnimal;

/// <summary>Eight hungry animals, two a level from the youngest: each is offered four foods, of which it eats one.</summary>
public static class FeedTheAnimalGames
{
    private static readonly GameKind Kind = new("Feed the animal", GameType.FeedTheAnimal, Categories.Matching, Task: "feed/dog");

    /// <summary>The word of each food, whose picture and voice it has.</summary>
    private static readonly Dictionary<FoodType, string> FoodWords = new()
    {
        [Fish] = "fish", [Bone] = "bone", [Meat] = "meat", [Grass] = "grass", [Celery] = "celery", [Leaf] = "leaf",
        [Bamboo] = "bamboo", [Apple] = "apple", [Donut] = "donut",
    };

    /// <summary>
    /// Who is fed, and what is offered: its own food first, then three that it plainly does not eat (a donut, or another
    /// animal's food), so that only one is right. The animal stands whole; its mouth is given from the picture's middle, as a
    /// share of half its side, y up.
    /// </summary>
    private static readonly (string Name, string Animal, Vector2 Mouth, Suits Suits, Color Color, FoodType[] Foods)[] Animals =
    [
        ("Feed the Dog", "dog", new(-0.78f, 0.16f), Suits.Toddler, Palette.Orange, [Bone, Grass, Bamboo, Donut]),
        ("Feed the Cat", "cat", new(-0.8f, 0.16f), Suits.Toddler, Palette.Sky, [Fish, Grass, Bamboo, Donut]),
        ("Feed the Cow", "cow", new(-0.8f, 0.28f), Suits.PreK1, Palette.Leaf, [Grass, Fish, Bone, Donut]),
        ("Feed the Rabbit", "rabbit", new(-0.86f, 0), Suits.PreK1, Palette.Pink, [Celery, Fish, Bone, Meat]),
        ("Feed the Panda", "panda", new(0, 0.12f), Suits.PreK2, Palette.Grape, [Bamboo, Fish, Bone, Donut]),
        ("Feed the Horse", "horse", new(-0.9f, 0.48f), Suits.PreK2, Palette.Coral, [Apple, Meat, Fish, Bone]),
        ("Feed the Giraffe", "giraffe", new(-0.74f, 0.6f), Suits.Kindergarten, Palette.Sun, [Leaf, Fish, Meat, Donut]),
        ("Feed the Lion", "lion", new(0, 0.04f), Suits.Kindergarten, Palette.Orange, [Meat, Grass, Bamboo, Donut]),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() => Animals.Select(animal => Kind.Game(animal.Name, animal.Suits,
        new(animal.Color, animal.Animal), () => Content(animal.Animal, animal.Mouth, animal.Foods),
        model => new FeedTheAnimalData(model)) with
    { Task = $"feed/{animal.Animal}" });

    private static Node Content(string animal, Vector2 mouth, FoodType[] foods)
    {
        var data = new FoodDataContainer([.. FoodWords.Select(food =>
            new FoodData(food.Key, Words.Get(food.Value).Picture, Words.Get(food.Value).Voice))]);
        var template = new Template<AnimalIdleSwitcher>(() => FeedTheAnimalScene.Animal(Words.Get(animal).PictureId, mouth, foods[0], $"feed/{animal}-no"));
        return new Node($"Feed the {animal}")
        {
            data, new FeedTheAnimalGameDataContainer(foods, template, data, Title(animal), $"feed/{animal}"),
        };
    }

    private static string Title(string animal) => char.ToUpperInvariant(animal[0]) + animal[1..];
}
