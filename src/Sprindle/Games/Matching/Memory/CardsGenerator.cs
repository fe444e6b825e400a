/*
 * Deals the cards of a memory board, first when the sprites have loaded and again at each level
 * end. The layout is read from `GameState`, which moves it on when a level is completed, so
 * nothing here tracks the level. Every deal is announced through `CardsGenerated`.
 */
namespace Sprindle.Games.Matching.Memory;

/// <summary>Deals each level: pictures chosen by chance, in pairs, on shuffled spots.</summary>
public sealed class CardsGenerator(Template<Card> card, GameState gameState) : Component
{
    private readonly List<Card> _generatedCards = [];
    private MemoryGymLoadedModel _memoryModel = null!;

    public event Action<IReadOnlyList<Card>>? CardsGenerated;

    public void GenerateCards()
    {
        var (data, shape) = (gameState.MemoryData, gameState.CurrentTileShape);
        var pictures = _memoryModel.CardSprites;
        // Indices are drawn without putting them back, so no two cards share a spot. Nine spots in
        // pairs give four ids and eight cards, leaving one spot empty.
        var (unusedPictures, freeSpots) = (GetUniqueNumbers(pictures.Count), GetUniqueNumbers(shape.Tiles.Count));
        for (var id = 0; id < data.PairsIn(shape); id++)
        {
            var picture = pictures[GetRandomElement(unusedPictures)];
            for (var copy = 0; copy < data.PairCount; copy++)
            {
                var dealt = card.Build().At(shape.Tiles[GetRandomElement(freeSpots)]).Scaled(shape.CardScale);
                Node.Add(dealt);
                _generatedCards.Add(dealt.Get<Card>());
                _generatedCards[^1].Setup(id, picture);
            }
        }

        // Hands over the live list, which the next deal clears; a listener that keeps the cards
        // needs its own copy.
        CardsGenerated?.Invoke(_generatedCards);
    }

    protected override void Enabled() => Listen<LevelEndSignal>(DealNextLevel);

    protected override void Started() => DealFirstLevel().Forget();

    private static List<int> GetUniqueNumbers(int count) => [.. Enumerable.Range(0, count)];

    /// <summary>Takes a number out of the list; 0 once it is empty.</summary>
    private static int GetRandomElement(List<int> numbers)
    {
        if (numbers.Count == 0)
            return 0;

        var number = numbers[Run.Current.Random.Next(numbers.Count)];
        numbers.Remove(number);
        return number;
    }

    private async Task DealFirstLevel()
    {
        // Destroying this component cancels the wait, so a late load deals no cards.
        _memoryModel = await GameLoader.GetLastSavedGameLoadedModel<MemoryGymData, MemoryGymLoadedModel>()
            .WaitAsync(DestroyToken);
        GenerateCards();
    }

    private void DealNextLevel()
    {
        // After the last level the layout has already wrapped round to the first, which would
        // otherwise be dealt again.
        if (gameState.LastLevel)
            return;

        _generatedCards.ForEach(dealt => dealt.Node.Destroy());
        _generatedCards.Clear();
        GenerateCards();
    }
}
