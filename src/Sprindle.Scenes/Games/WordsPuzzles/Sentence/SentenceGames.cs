/*
 * Builds the sentence games: Rows makes one catalogue entry for each group of three sentences,
 * with a template for each sentence that calls Sentence when it is needed. Sentence splits the
 * text into words and makes a numbered place and a numbered card for each, paired by index. It
 * then adds the picture, the spots to scatter to and the data component that ties them together.
 * Clip names come from the text through Id, so changing a sentence also changes the clips it asks
 * for.
 */
using Sprindle.Games.Matching.Patterns;
using Sprindle.Games.WordsPuzzles.Sentence;
using Sprindle.Games.WordsPuzzles.Spelling;
using Sprindle.Scenes.Assets;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Scenes.Games.WordsPuzzles.Sentence;

/// <summary>Three sentences a game, each of four words, none twice, under a picture of what it says.</summary>
public static class SentenceGames
{
    /// <summary>
    /// Set on the places and passed to the cards, which must agree on it.
    /// </summary>
    public const string PlaceTag = "Word place";

    /// <summary>
    /// A pitch of 282 leaves 24 between cards 258 wide; four of them span 1104.
    /// </summary>
    private const float CardWidth = 258, CardHeight = 132, Pitch = 282, RowY = 40, PictureY = 300;

    private static readonly GameKind Sentences = new("Build a sentence", GameType.BuildAWord, Categories.Sentences,
        Task: "sentences/task");

    /// <summary>
    /// Words are split at single spaces, so a double space would make an empty card. The first
    /// picture of a game is also its cover, and the first four games go to the younger suit.
    /// </summary>
    private static readonly (string Text, string Picture)[][] Games =
    [
        [("I see a cat", "cat"), ("The dog can run", "dog"), ("I like red apples", "apple")],
        [("The sun is hot", "sun"), ("A fish can swim", "fish"), ("The bird can fly", "bird")],
        [("I have a ball", "ball"), ("The cow says moo", "cow"), ("My hat is big", "hat")],
        [("The frog is green", "frog"), ("I can see stars", "star"), ("A bee likes flowers", "bee")],
        [("The moon shines bright", "moon"), ("Penguins love cold water", "penguin"), ("Rabbits eat crunchy carrots", "rabbit")],
        [("Bees make sweet honey", "honey"), ("My kite flies high", "kite"), ("The train goes fast", "train")],
        [("Owls sleep all day", "owl"), ("The snowman is melting", "snowman"), ("Turtles walk very slowly", "turtle")],
        [("Rockets fly to space", "rocket"), ("The baby is sleeping", "baby"), ("Monkeys love ripe bananas", "monkey")],
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() => Games.Select((sentences, index) => Sentences.Game(
        $"Build a Sentence {index + 1}", index < 4 ? Suits.Kindergarten : Suits.Grade, new(Palette.Tile(index), sentences[0].Picture),
        () => new Node($"Build a Sentence {index + 1}")
        {
            new BuildWordDataContainer([.. sentences.Select(sentence => new Template<BuildWordData>(() => Sentence(sentence.Text,
                Words.Get(sentence.Picture))))], "sentences/task"),
        },
        model => new BuildWordGameData(model)));

    /// <summary>The id of a sentence's clip, or of a word's, as the voice script names them.</summary>
    public static string Id(string text) => text.ToLowerInvariant().Replace(' ', '-');

    /// <summary>The picture, the empty places in a row, the cards over them, and the places they scatter to.</summary>
    private static Node Sentence(string text, Word picture)
    {
        var words = text.Split(' ');
        // Centres the row on zero: four words stand at -423, -141, 141 and 423. The array is
        // essential, since a lazy query would build new places each time it was read, and the
        // cards would point to places that are not in the scene.
        var places = words.Select((_, index) => Place((NumberType)(index + 1)).At((index - (words.Length - 1) / 2f) * Pitch, RowY))
            .ToArray();
        var cards = words.Select((word, index) => Card(word, (NumberType)(index + 1), places[index].Get<WordPlaceHolder>(), index))
            .ToArray();
        // Each card starts on its own place, so the sentence stands complete and in order before
        // the scattering.
        foreach (var (card, place) in cards.Select((card, index) => (card, places[index])))
            card.Node.At(place.LocalPosition.X, place.LocalPosition.Y);

        // The grid offers eight spots for four cards. The replacer needs the grid and the scatter
        // node, and the data needs the replacer, so their order here follows the out variables.
        return new Node(text)
        {
            Kit.Picture(picture.Picture, 270).At(0, PictureY).With(new PopIn()),
            new Node("Places").With(places),
            new Node("Cards").With(cards.Select(card => card.Node)),
            Kit.Grid(4, 300, 170, Enumerable.Range(0, 8).Select(_ => new Node("Spot"))).At(0, -290)
                .With(new GridInstantiater().As(out var grid)),
            new Node("Scattered").As(out var scattered),
            new ItemsPositonRandomReplacer(cards, [grid], scattered).As(out var scaler),
            new BuildWordData(cards, Clips.Get($"voice/sentences/{Id(text)}"), scaler),
        };
    }

    private static Node Place(NumberType number)
    {
        // A little inside the place, so that the card's rounder corners cover the slot's when it lies there.
        var slot = Kit.Slot(CardWidth - 8, CardHeight - 8).Named("Empty place");
        return new Node($"Place {(int)number}") { Tag = PlaceTag }.Sized(CardWidth, CardHeight)
            .With(slot, new BoxCollider(), new WordPlaceHolder(number, slot));
    }

    /// <summary>
    /// Makes a word card with its drag parts. Its collider starts disabled, and nothing in this
    /// method turns it on. The clip depends on the word alone, so "The" uses "word-the" in each
    /// sentence that has it.
    /// </summary>
    private static WordContainer Card(string word, NumberType number, WordPlaceHolder place, int index)
    {
        var card = new Node($"Card {word}").Sized(CardWidth, CardHeight).With(
            new Slab(Palette.Tile(index + 1), 34),
            Kit.Letters(word, 72, Color.White).Stretched(14, 0).Set(node => node.Get<Label>().MinFontSize = 40),
            new BoxCollider { CatchesPointer = true, IsEnabled = false }.As(out var collider),
            new DragEvents().As(out var events),
            new DragFollower().As(out var follow),
            new ColliderPositionChanger(collider) { Speed = 24 }.As(out var back));
        // The card's own drag decorators, which the card itself is one of.
        var begins = new List<IBeginDrag> { follow };
        // The handler needs the list, the container needs the handler, and the list needs the
        // container. To break the circle the list starts with the follower alone and is filled
        // afterwards, which relies on the handler reading this same list when a drag begins.
        var handler = new DragHandler(events, begins, [follow], [back]);
        var container = new WordContainer(collider, number, place, Clips.Get($"voice/sentences/word-{Id(word)}"), PlaceTag, handler);
        begins.AddRange([container, back]);
        card.With(container, handler);
        return container;
    }
}
