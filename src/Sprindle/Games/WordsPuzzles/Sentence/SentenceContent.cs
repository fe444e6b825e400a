using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Patterns;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.WordsPuzzles.Sentence;

/// <summary>What a build-a-sentence game loads: its sentences.</summary>
public sealed class BuildWordGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>A game's sentences in play order, and the term of its spoken task.</summary>
public sealed class BuildWordDataContainer(IReadOnlyList<Template<BuildWordData>> sentences, string term) : GameAssetContainer
{
    public IReadOnlyList<Template<BuildWordData>> Sentences => sentences;

    public string QuestionTerm => term;
}

/// <summary>The root of one sentence: its word cards, its clip, and what previews and scatters the cards.</summary>
public sealed class BuildWordData(IReadOnlyList<WordContainer> words, AudioClip sentenceSound, ItemsPositonRandomReplacer itemsScaler)
    : Component
{
    public IReadOnlyList<WordContainer> Words => words;

    public AudioClip SentenceSound => sentenceSound;

    public ItemsPositonRandomReplacer ItemsScaler => itemsScaler;
}

/// <summary>The empty place of one word of a sentence.</summary>
/// <param name="placeholder">Draws the empty place, and goes when the word is in.</param>
public sealed class WordPlaceHolder(NumberType numbertype, Node placeholder) : Component
{
    public NumberType NumberType => numbertype;

    public void SetOffPlaceHolder() => placeholder.IsActive = false;
}

/// <summary>
/// A word card: says its word when picked up, and snaps into its own place the moment it touches a place of its number.
/// </summary>
/// <param name="tag">The tag that the places' colliders carry.</param>
public sealed class WordContainer(
    Collider collider, NumberType number, WordPlaceHolder pairObject, AudioClip sound, string tag, DragHandler dragHandler)
    : Component, IBeginDrag, IContactTarget
{
    public NumberType Number => number;

    public AudioClip Sound => sound;

    public WordPlaceHolder PairObject => pairObject;

    public Collider Collider => collider;

    public bool IsPlaced { get; private set; }

    public void BeginDrag(PointerEvent pointer) => GameSoundsCollectionToPlay.PlaySounds(sound);

    public void OnContactEnter(Collider other)
    {
        if (IsPlaced || other.Tag != tag || other.Node.Find<WordPlaceHolder>()?.NumberType != number)
            return;

        SetPositionPair();
    }

    public void SetPositionPair()
    {
        IsPlaced = true;
        dragHandler.IsEnabled = false;
        collider.IsEnabled = false;
        Node.Find<ColliderPositionChanger>()?.Stop();
        Node.Position = pairObject.Node.Position;
        Node.SetParent(pairObject.Node);
        pairObject.SetOffPlaceHolder();
        Signals.Get<ParticleShowSignal>().Dispatch(Node.Position);
        Signals.Get<ItemPlacedSignal>().Dispatch();
    }
}

/// <summary>Sends a card that was let go anywhere but its place back to where its drag began.</summary>
public sealed class ColliderPositionChanger(Collider collider) : Component, IBeginDrag, IEndDrag
{
    private Tween? _moveTweener;
    private Vector2 _startPosition;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 10;

    public void BeginDrag(PointerEvent pointer) => _startPosition = Node.Position;

    public void EndDrag(PointerEvent pointer)
    {
        collider.IsEnabled = false;
        Node.MoveAtSpeed(_startPosition, Speed).Eased(Ease.Linear).OnComplete(() => collider.IsEnabled = true)
            .Replacing(ref _moveTweener);
    }

    /// <summary>A card that has found its place goes nowhere.</summary>
    public void Stop() => _moveTweener?.Kill();
}
