using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Tap.Mechanic;

/// <summary>One round: its pictures, its answer buttons, and the text of the button that answers it.</summary>
public sealed record TapAssetData(
    IReadOnlyList<MechanicAsset> ObjectMechanicAssets, IReadOnlyList<MechanicAsset<TapAnswer>> AnswerMechanicAssets,
    string RightAnswer);

/// <summary>Plays its rounds in order, each built anew on the round's end, and ends the game after the last.</summary>
public abstract class BaseTapAsset(IEnumerable<TapAssetData> tapAssetDatas) : Component, IMechanicAsset
{
    private readonly Queue<TapAssetData> _assetsQueue = new(tapAssetDatas);
    private readonly List<Node> _instantiatedItems = [];

    public event Action? Instantiated;

    public string RightAnswer { get; private set; } = "";

    public virtual void Instantiate()
    {
        if (_assetsQueue.Count == 0)
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        DestroyItems();
        var round = _assetsQueue.Dequeue();
        RightAnswer = round.RightAnswer;
        foreach (var picture in round.ObjectMechanicAssets)
            _instantiatedItems.Add(picture.Instantiate());

        var texts = GetAnswers(round.AnswerMechanicAssets.Count);
        foreach (var (index, asset) in round.AnswerMechanicAssets.Index())
        {
            var answer = asset.Instantiate();
            answer.Setup(texts[index]);
            _instantiatedItems.Add(answer.Node);
        }

        Instantiated?.Invoke();
    }

    // A round clears itself when the next is built.
    void IMechanicAsset.Destroy() { }

    public void DestroyItems()
    {
        _instantiatedItems.ForEach(item => item.Destroy());
        _instantiatedItems.Clear();
    }

    /// <summary>The texts of so many buttons: the right answer once, and different wrong ones.</summary>
    public abstract string[] GetAnswers(int answersCount);

    protected override void Enabled() => Listen<LevelEndSignal>(Instantiate);

    /// <summary>Takes the answer and <paramref name="count"/> − 1 draws from the pool, and puts the answer at a random place.</summary>
    protected static string[] WithRightAnswer(string answer, List<string> pool, int count)
    {
        var chance = Run.Current.Random;
        pool.Remove(answer);
        List<string> answers = [];
        for (var i = 0; i < count - 1 && pool.Count > 0; i++)
        {
            var drawn = chance.Next(pool.Count);
            answers.Add(pool[drawn]);
            pool.RemoveAt(drawn);
        }

        answers.Insert(chance.Next(answers.Count + 1), answer);
        return [.. answers];
    }
}

/// <summary>Rounds answered by a letter: the first letter of <see cref="BaseTapAsset.RightAnswer"/>.</summary>
public sealed class LetterTapAsset(IEnumerable<TapAssetData> rounds, string alphabet) : BaseTapAsset(rounds)
{
    // Letters that can make the same first sound, so that neither may be offered as wrong beside the other.
    private static readonly Dictionary<char, string> SoundAlikes = new()
    {
        ['C'] = "K", ['K'] = "CQ", ['Q'] = "K",
    };

    public override string[] GetAnswers(int answersCount)
    {
        var answer = RightAnswer[..1];
        var alike = SoundAlikes.GetValueOrDefault(char.ToUpperInvariant(answer[0]), "");
        var pool = alphabet.Select(letter => $"{letter}")
            .Where(letter => !alike.Contains(char.ToUpperInvariant(letter[0]))).ToList();
        return WithRightAnswer(answer, pool, answersCount);
    }
}

/// <summary>Rounds answered by a number from 1 to <see cref="MaxNumber"/>.</summary>
public sealed class NumberTapAsset(IEnumerable<TapAssetData> rounds) : BaseTapAsset(rounds)
{
    public int MaxNumber { get; init; } = 10;

    public override string[] GetAnswers(int answersCount) =>
        WithRightAnswer(RightAnswer, [.. Enumerable.Range(1, MaxNumber).Select(number => $"{number}")], answersCount);
}
