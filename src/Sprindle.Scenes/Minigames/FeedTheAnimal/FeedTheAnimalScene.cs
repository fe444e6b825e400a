using Sprindle.Minigames.FeedTheAnimal;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Minigames.FeedTheAnimal;

/// <summary>An animal with its name over it, and four foods on a table below; the child feeds it the one it eats.</summary>
public static class FeedTheAnimalScene
{
    public const float AnimalSize = 3.6f, FoodSize = 1.5f;

    private const float TableY = -3.3f, Spacing = 2.3f;

    [Scene(SceneType.FeedTheAnimal)]
    [Plays(GameType.FeedTheAnimal, SceneType.FeedTheAnimal, 2, 5, [FineMotorSkills, LanguageAndLiteracy], Listening)]
    private static Node Build()
    {
        var places = Enumerable.Range(0, 4)
            .Select(index => new Node($"Place {index + 1}").At((index - 1.5f) * Spacing, TableY)).ToArray();
        return new GameFrame { SpeaksTask = false }.World(
            new Node("Table") { new Box(Palette.Cream.WithAlpha(0.85f), 0.5f) }.Sized(9.6f, 2.1f).At(0, TableY),
            new Node("Places").With(places),
            new Node("Animal's spot").At(0, 0.7f).As(out var spot),
            Rig.Canvas("Name", Kit.Card(480, 120, Palette.Cream, Box.Round).At(0, 395)
                .With(Kit.Text("", 72, Palette.Ink).Sized(440, 110).Having(out Label name))),
            new Node("Feeding")
            {
                new FeedTheAnimalStorage().As(out var storage),
                new NameDisplayer(storage, name),
                new AnimalInstantiater(storage, spot),
                new FoodsInstantiater(storage, places, new Template<PositionChangerDrag>(Food)),
            });
    }

    /// <summary>
    /// An animal, whole, as it waits, and chewing, which ends its meal; the mouth (from the picture's middle, as a share of half
    /// its side) takes the food. It says nothing unkind to a wrong food, only that it eats something else.
    /// </summary>
    public static Node Animal(string picture, Vector2 mouthAt, FoodType eats, string dontEatTerm)
    {
        var idle = Kit.Picture(picture, AnimalSize).Named("Idle");
        var sender = new EatingEndingSender();
        var eating = Kit.Picture(picture, AnimalSize).Named("Eating").With(sender, new Chewing(sender)).Inactive();
        var mouth = new Node("Mouth") { new CircleCollider(0.6f) }.At(mouthAt * (AnimalSize / 2))
            .Set(node => node.Tag = GameConstants.MOUTH_TAG);
        return new Node("Animal")
        {
            new AnimalIdleSwitcher(idle, eating, eats, dontEatTerm),
            new Node("Shadow") { new Box(Palette.Ink.WithAlpha(0.14f)) { IsOval = true } }.Sized(2.6f, 0.45f)
                .At(0, -AnimalSize / 2 + 0.05f),
            idle, eating, mouth,
        };
    }

    private static Node Food()
    {
        var drag = new DragEvents();
        var collider = new BoxCollider { CatchesPointer = true };
        var image = new Image();
        var spot = new FeedSpotChecker(drag, collider);
        var sound = new SoundPlayerOnDragBegin(drag, new AudioSource().As(out var source));
        return new Node("Food").Sized(FoodSize).With(
            new Node("Disc") { new Box(Palette.Peach, Box.Round) }.Sized(FoodSize),
            new Node("Picture") { image }.Sized(FoodSize * 0.8f),
            drag, collider, source, spot, sound, new SortingLayerChangerDrag(drag),
            new PositionChangerDrag(drag, image, spot, sound) { Speed = 14 });
    }

    /// <summary>Three bites, squashing the animal a little, and then the meal is over.</summary>
    private sealed class Chewing(EatingEndingSender sender) : Component
    {
        protected override void Enabled()
        {
            var bites = Node.Sequence();
            for (var bite = 0; bite < 3; bite++)
                bites.Append(Node.ScaleTo(new Vector2(1.06f, 0.9f), 0.22f)).Append(Node.ScaleTo(Vector2.One, 0.22f));
            bites.Call(sender.SendAboutEating);
        }
    }
}
