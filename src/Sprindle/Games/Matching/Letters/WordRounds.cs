using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Letters;

/// <summary>What a word game copies, and where its items go while dragged and when refused.</summary>
public sealed record WordPieces(
    MechanicAsset<LetterItemSlot> SlotAsset, MechanicAsset<MatchingItem> MatchingItem, Node DragParent, Node ContentTransform);

/// <summary>A game of one round for each record, in order. Letters are both the ids and the values of its items.</summary>
public abstract class WordRounds<TRecord>(IEnumerable<TRecord> records, WordPieces pieces)
    : RoundBuilder, IMechanicAsset, ICountProvider
{
    private readonly Queue<TRecord> _assetsQueue = new(records);

    public virtual int Count => 1;

    public override void Instantiate()
    {
        if (_assetsQueue.Count == 0)
            Signals.Get<GameEndingSignal>().Dispatch();
        else
            base.Instantiate();
    }

    // Each round clears the one before it.
    void IMechanicAsset.Destroy() { }

    protected override void Enabled() => Listen<LevelEndSignal>(Instantiate);

    protected sealed override void Build()
    {
        Clear();
        Build(_assetsQueue.Dequeue());
    }

    protected abstract void Build(TRecord record);

    protected void CreateSlot(string letters, string word, Template picture, AudioClip? clip)
    {
        var slot = Create(pieces.SlotAsset);
        slot.Setup(letters, word);
        slot.Clip = clip;
        picture.InstantiateNode(slot.ObjectTransform);
    }

    protected void CreateItems(IEnumerable<string> offered)
    {
        foreach (var letters in offered)
            Create(pieces.MatchingItem).Setup(letters, letters, pieces.DragParent, pieces.ContentTransform);
    }

    /// <summary>An alphabet's capital, written in the case of <paramref name="model"/>.</summary>
    protected static string InCaseOf(char model, char capital) =>
        $"{(char.IsUpper(model) ? capital : char.ToLowerInvariant(capital))}";
}
