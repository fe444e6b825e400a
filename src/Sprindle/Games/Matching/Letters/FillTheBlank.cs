using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Letters;

public sealed record QuestionAnswerData(string Question, string Answer);

/// <summary>A sentence and its missing word for each round.</summary>
public sealed class FillTheBlankGameData(ContainerAssetsModel gameModelAsset, IReadOnlyList<QuestionAnswerData> data)
    : MechanicData(gameModelAsset)
{
    public IReadOnlyList<QuestionAnswerData> Data => data;
}

/// <summary>Offers the round's answer first, and then other words, none of which is the answer.</summary>
public sealed class WordValueProvider(IReadOnlyList<string> words) : Component, IValueProvider<string[]>
{
    private FillTheBlankGameData _data = null!;
    private int _currentLevel;

    public string[] GetValue(int count)
    {
        var answer = _data.Data[_currentLevel].Answer;
        return [answer, .. words.Except([answer], StringComparer.OrdinalIgnoreCase).ToList().GetAmountedRandom(count - 1)];
    }

    protected override void Created() => _data = GameLoader.GetLastSavedGame<FillTheBlankGameData>()
        ?? throw new InvalidOperationException("The current game has no sentences.");

    protected override void Enabled() => Listen<LevelCompletedSignal>(() => _currentLevel++);
}
