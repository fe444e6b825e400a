namespace Sprindle.Games.Matching.Variants.Arithmetic;

/// <param name="Detachable">The number that is taken from.</param>
public sealed record QuestionAnswerData(string Question, int Answer, int Detachable) : IQuestion;

public sealed class AlligatorArithmeticGameData(ContainerAssetsModel gameModelAsset, IReadOnlyList<QuestionAnswerData> data)
    : QuestionsData<QuestionAnswerData>(gameModelAsset, data);

public sealed class RandomNumberProvider : AnswersProvider<QuestionAnswerData>;

/// <summary>Shows each difference as cookies: those that stay are of one kind, those taken away of another.</summary>
public sealed class QuestionLoader(Label questionText, IReadOnlyList<Template> cookies, Node layout)
    : QuestionPresenter<QuestionAnswerData>
{
    public IEnumerable<Node> TakenAway => layout.Children.Skip(Current.Answer);

    protected override void Show(QuestionAnswerData question)
    {
        questionText.Text = question.Question;
        var (staying, taken) = TwoOf(cookies);
        Fill(layout, Enumerable.Range(0, question.Detachable).Select(index => index < question.Answer ? staying : taken));
    }
}
