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
    /// animal's food), so that only one is right.
    /// </summary>
    private static readonly (string Name, string Animal, string Face, Suits Suits, Color Color, FoodType[] Foods)[] Animals =
    [
        ("Feed the Dog", "dog", "emoji/dog-face", Suits.Toddler, Palette.Orange, [Bone, Grass, Bamboo, Donut]),
        ("Feed the Cat", "cat", "emoji/cat-face", Suits.Toddler, Palette.Sky, [Fish, Grass, Bamboo, Donut]),
        ("Feed the Cow", "cow", "emoji/cow-face", Suits.PreK1, Palette.Leaf, [Grass, Fish, Bone, Donut]),
        ("Feed the Rabbit", "rabbit", "emoji/rabbit-face", Suits.PreK1, Palette.Pink, [Celery, Fish, Bone, Meat]),
        ("Feed the Panda", "panda", "emoji/panda", Suits.PreK2, Palette.Grape, [Bamboo, Fish, Bone, Donut]),
        ("Feed the Horse", "horse", "emoji/horse-face", Suits.PreK2, Palette.Coral, [Apple, Meat, Fish, Bone]),
        ("Feed the Giraffe", "giraffe", "emoji/giraffe", Suits.Kindergarten, Palette.Sun, [Leaf, Fish, Meat, Donut]),
        ("Feed the Lion", "lion", "emoji/lion", Suits.Kindergarten, Palette.Orange, [Meat, Grass, Bamboo, Donut]),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() => Animals.Select(animal => Kind.Game(animal.Name, animal.Suits,
        new(animal.Color, animal.Animal), () => Content(animal.Animal, animal.Face, animal.Foods),
        model => new FeedTheAnimalData(model)) with
    { Task = $"feed/{animal.Animal}" });

    private static Node Content(string animal, string face, FoodType[] foods)
    {
        var data = new FoodDataContainer([.. FoodWords.Select(food =>
            new FoodData(food.Key, Words.Get(food.Value).Picture, Words.Get(food.Value).Voice))]);
        var template = new Template<AnimalIdleSwitcher>(() => FeedTheAnimalScene.Animal(face, foods[0], $"feed/{animal}-no"));
        return new Node($"Feed the {animal}")
        {
            data, new FeedTheAnimalGameDataContainer(foods, template, data, Title(animal), $"feed/{animal}"),
        };
    }

    private static string Title(string animal) => char.ToUpperInvariant(animal[0]) + animal[1..];
}
