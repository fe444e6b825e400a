using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Arithmetic;

/// <summary>One round of an arithmetic game.</summary>
public interface IQuestion
{
    string Question { get; }
    int Answer { get; }
}

/// <summary>The data of a matching game that lists its rounds.</summary>
public abstract class QuestionsData<TQuestion>(ContainerAssetsModel gameModelAsset, IReadOnlyList<TQuestion> data)
    : MechanicData(gameModelAsset)
{
    public IReadOnlyList<TQuestion> Data => data;
}

/// <summary>Shows the current game's questions, one a round. The last stays on the board.</summary>
public abstract class QuestionPresenter<TQuestion> : Component where TQuestion : class, IQuestion
{
    private IReadOnlyList<TQuestion> _data = [];
    private int _count;

    public event Action? Loaded;

    public TQuestion Current => _data[_count - 1];

    public void LoadQuestion()
    {
        if (_count >= _data.Count)
            return;

        Show(_data[_count++]);
        Loaded?.Invoke();
    }

    protected override void Created()
    {
        _data = GameLoader.GetLastSavedGame<QuestionsData<TQuestion>>()!.Data;
        LoadQuestion();
    }

    protected override void Enabled() => Listen<LevelEndSignal>(LoadQuestion);

    protected abstract void Show(TQuestion question);

    /// <summary>Chosen by chance, and different if there are two to choose from.</summary>
    protected static (Template, Template) TwoOf(IReadOnlyList<Template> kinds)
    {
        var draws = new UniqueRandom(0, kinds.Count - 1);
        return (kinds[draws.Next()], kinds[draws.Next()]);
    }

    /// <summary>Replaces what lies under a parent.</summary>
    protected static void Fill(Node parent, IEnumerable<Template> pictures)
    {
        parent.DestroyChildren();
        parent.Add(pictures.Select(picture => picture.Build()));
    }
}

/// <summary>The current round's answer, then wrong ones. It moves on as soon as a round is solved.</summary>
public abstract class AnswersProvider<TQuestion> : Component, IValueProvider<string[]> where TQuestion : IQuestion
{
    private IReadOnlyList<TQuestion> _data = [];
    private int _currentLevel;

    public int RangeBegin { get; init; }
    public int RangeEnd { get; init; } = 10;

    public string[] GetValue(int count) =>
        [.. WrongNumbers.After(_data[_currentLevel].Answer, count, RangeBegin, RangeEnd).Select(number => $"{number}")];

    protected override void Created() => _data = GameLoader.GetLastSavedGame<QuestionsData<TQuestion>>()!.Data;

    protected override void Enabled() => Listen<LevelCompletedSignal>(() => _currentLevel++);
}
