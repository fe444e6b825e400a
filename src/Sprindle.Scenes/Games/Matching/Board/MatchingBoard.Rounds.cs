using Sprindle.Games.Matching.Engine;

namespace Sprindle.Scenes.Games.Matching.Board;

// The builders of its rounds.
public sealed partial class MatchingBoard
{
    /// <summary>Puts a builder, a provider or a piece of scenery on the board.</summary>
    public T Add<T>(T element) where T : Element
    {
        Root.Add(element);
        return element;
    }

    /// <summary>Adds a builder of tiles, and shuffles the tray after it.</summary>
    public T Shuffled<T>(T builder) where T : Component, IMechanicAsset
    {
        Root.With(builder, new MatchingItemsPlacer(Tray, builder) { SlotsParent = Card });
        return builder;
    }

    /// <summary>Tiles with the provider's values. The first fits the slot <paramref name="startId"/>, and so on.</summary>
    public ItemsInstantiater Deal(
        MechanicAsset<MatchingItem> tile, IValueProvider<string[]> values, int count, int startId = 0) =>
        Add(new ItemsInstantiater([tile], values, DragLayer, Tray) { Copies = count, StartId = startId });

    /// <summary>A part of the card that is built anew for a round.</summary>
    public IMechanicAsset Scenery(Func<Node> build) => Add(new RoundScenery(new(build, Card)));

    /// <summary>One round, made by builders that are on the board, in this order.</summary>
    public IMechanicAsset Round(params IMechanicAsset[] builders) => Shuffled(new MatchingAsset(builders));

    public IMechanicAsset Rounds(IEnumerable<IMechanicAsset> rounds) => Add(new MatchingAssetContainer(rounds));

    /// <summary>The finished content. A round is complete after as many landings as <paramref name="landings"/> counts.</summary>
    /// <param name="pause">Seconds left for what the last landing says, before the praise.</param>
    public Node Build(IMechanicAsset game, ICountProvider landings, float pause = 0) => Root.With(
        new GameState(landings) { Pause = pause },
        new MechanicContainer(game),
        new BoardNarrator(game, Card),
        Root.FindBelow<FirstMoveTutorial>() is null && FirstMoveTutorial.IsDue ? FirstMoveTutorial.On(this) : null);

    private sealed class RoundScenery(MechanicAsset scenery) : RoundBuilder
    {
        protected override void Build() => Create(scenery);
    }
}
