/*
 * Holds the rounds of a two-number game and shows each number as a picture. The presenter base
 * calls Show round by round, while the answers provider reads the same saved list with an index of
 * its own.
 */
namespace Sprindle.Games.Matching.Variants.Arithmetic;

public sealed record SecretEquationsData(int First, int Second, int Answer, string Question) : IQuestion;

public sealed class AdditionSecretGameData(ContainerAssetsModel gameModelAsset, IReadOnlyList<SecretEquationsData> data)
    : QuestionsData<SecretEquationsData>(gameModelAsset, data);

/// <summary>The picture that stands for a number.</summary>
public sealed record SecretEquationObject(int Value, Template Image);

public sealed class RandomIntProvider : AnswersProvider<SecretEquationsData>;

/// <summary>Shows the two numbers of each question by their pictures.</summary>
public class QuestionImagesLoader(Node firstPosition, Node secondPosition, IReadOnlyList<SecretEquationObject> objects)
    : QuestionPresenter<SecretEquationsData>
{
    protected override void Show(SecretEquationsData question)
    {
        Fill(firstPosition, PicturesOf(question.First));
        Fill(secondPosition, PicturesOf(question.Second));
    }

    /// <summary>
    /// A number with no entry leaves its side empty, and one with two entries shows both.
    /// </summary>
    private IEnumerable<Template> PicturesOf(int number) => from entry in objects where entry.Value == number select entry.Image;
}
