using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Games.WordsPuzzles.Spelling;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Games.WordsPuzzles.Sentence;

/// <summary>Has each card of a sentence bounce while it says its word, in order, and then scatters them all at once.</summary>
/// <param name="grids">Where the cards may land.</param>
/// <param name="movingParent">Takes the cards when they scatter.</param>
public sealed class ItemsPositonRandomReplacer(IReadOnlyList<WordContainer> words, IReadOnlyList<GridInstantiater> grids, Node movingParent)
    : Component
{
    private Tween? _scaleSequence, _moveSequence;

    public float ScatterSeconds { get; init; } = 1;

    /// <summary>The cards can be taken.</summary>
    public bool IsScattered { get; private set; }

    private bool _hasBegun;

    /// <summary>
    /// Once: the task may be asked for again mid-sentence, and a second scatter would snatch the placed cards from their places.
    /// </summary>
    public void ScaleTheLetters()
    {
        if (_hasBegun)
            return;

        _hasBegun = true;
        var sequence = Node.Sequence();
        foreach (var word in words)
        {
            sequence.Append(word.Node.PunchScale(0.5f, word.Sound.Length, vibrato: 2, elasticity: 0)
                .OnStart(() => GameSoundsCollectionToPlay.PlaySounds(word.Sound)));
        }

        sequence.OnComplete(MoveTheLetters).Replacing(ref _scaleSequence);
    }

    public void MoveTheLetters()
    {
        List<Vector2> places = [.. grids.SelectMany(grid => grid.GetPositions)];
        var draw = new UniqueRandom(0, places.Count - 1);
        var flight = Node.Sequence();
        foreach (var word in words)
        {
            word.Node.SetParent(movingParent);
            flight.Join(word.Node.MoveTo(places.Count == 0 ? word.Node.Position : places[draw.Next()], ScatterSeconds));
        }

        flight.OnComplete(() =>
        {
            IsScattered = true;
            foreach (var word in words)
                word.Collider.IsEnabled = true;
        }).Replacing(ref _moveSequence);
    }
}

/// <summary>Hands the scene the game's sentences.</summary>
public sealed class BuildWordStorage : Storage<BuildWordDataContainer>
{
    public BuildWordDataContainer Data => Container;

    protected override string QuestionOf(BuildWordDataContainer container) => container.QuestionTerm;
}

/// <summary>Brings one sentence after another, and ends the game after the last.</summary>
public sealed class SentencesChecker(BuildWordStorage storage) : Component
{
    private readonly Queue<Template<BuildWordData>> _queue = new();

    public event Action? OnSentenceLoad;

    public Template<BuildWordData>? CurrentSentence { get; private set; }

    public void Init()
    {
        foreach (var sentence in storage.Data.Sentences)
            _queue.Enqueue(sentence);
        CheckSentence();
    }

    public void CheckSentence()
    {
        if (!_queue.TryDequeue(out var next))
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        CurrentSentence = next;
        OnSentenceLoad?.Invoke();
    }

    protected override void Created() => storage.OnAssetsPrepared += Init;

    protected override void Enabled() => Listen<LevelEndSignal>(CheckSentence);

    protected override void Destroyed() => storage.OnAssetsPrepared -= Init;
}

/// <summary>Shows the current sentence; the first waits for the spoken task before its cards introduce themselves.</summary>
/// <param name="parent">Where a sentence goes: it is drawn in a canvas's pixels.</param>
public sealed class SentenceInstantiater(SentencesChecker currentSentenceSender, ITaskVoicePlayer questionPlayer, Node parent) : Component
{
    private bool _taskPlayed;

    public BuildWordData? Sentence { get; private set; }

    public void LoadSentence()
    {
        Sentence?.Node.Destroy();
        Sentence = currentSentenceSender.CurrentSentence!.Instantiate(parent);
        Sentence.Node.LocalPosition = Vector2.Zero;
        if (_taskPlayed)
            Scale();
    }

    public void ScaleAfterTask()
    {
        _taskPlayed = true;
        Scale();
    }

    public void Scale() => Sentence?.ItemsScaler.ScaleTheLetters();

    protected override void Created()
    {
        currentSentenceSender.OnSentenceLoad += LoadSentence;
        questionPlayer.OnTaskPlayed += ScaleAfterTask;
    }

    protected override void Destroyed()
    {
        currentSentenceSender.OnSentenceLoad -= LoadSentence;
        questionPlayer.OnTaskPlayed -= ScaleAfterTask;
    }
}

/// <summary>Says the whole sentence once all its cards are in, and then the round is won.</summary>
public sealed class SentenceSoundPlayer(SentencesChecker currentSentenceSender, SentenceInstantiater sentences) : Component
{
    private AudioClip? _sound;
    private int _count, _quantity;
    private bool _isComplete;

    public void LoadSound()
    {
        _count = 0;
        _isComplete = false;
        _sound = sentences.Sentence?.SentenceSound;

        // As many placements as this sentence has cards, however many that is, complete it, and only once.
        _quantity = sentences.Sentence?.Words.Count ?? 0;
    }

    public void CheckCount()
    {
        if (_isComplete || ++_count < _quantity)
            return;

        _isComplete = true;
        GameSoundsCollectionToPlay.PlaySounds(_sound);
        After(_sound?.Length ?? 0, () => Signals.Get<LevelCompletedSignal>().Dispatch());
    }

    protected override void Created() => currentSentenceSender.OnSentenceLoad += LoadSound;

    protected override void Enabled() => Listen<ItemPlacedSignal>(CheckCount);

    protected override void Destroyed() => currentSentenceSender.OnSentenceLoad -= LoadSound;
}
