namespace Sprindle.Games.Matching.Variants.Arithmetic;

/// <summary>Shows each question as two groups of things, each of its own kind, and as text.</summary>
public sealed class ElementsLoader(IReadOnlyList<Template> objects, Node first, Node second, Label text)
    : QuestionPresenter<SecretEquationsData>
{
    protected override void Show(SecretEquationsData question)
    {
        text.Text = question.Question;
        var (firstKind, secondKind) = TwoOf(objects);
        Fill(first, Enumerable.Repeat(firstKind, question.First));
        Fill(second, Enumerable.Repeat(secondKind, question.Second));
    }
}
