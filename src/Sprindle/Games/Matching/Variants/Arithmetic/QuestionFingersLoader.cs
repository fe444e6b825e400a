/*
 * Adds the question's text to the pictures that its base class puts up, each time the presenter
 * calls Show for a round.
 */
namespace Sprindle.Games.Matching.Variants.Arithmetic;

/// <summary>Shows each question as hands, and as text.</summary>
public sealed class QuestionFingersLoader(
    Node firstPosition, Node secondPosition, IReadOnlyList<SecretEquationObject> objects, Label text)
    : QuestionImagesLoader(firstPosition, secondPosition, objects)
{
    protected override void Show(SecretEquationsData question)
    {
        base.Show(question);
        text.Text = question.Question;
    }
}
