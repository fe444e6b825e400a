using Sprindle.LearningPath.Overlay;

namespace Sprindle.Scenes.Widgets;

public static partial class Kit
{
    /// <summary>The picture that stands for the app's currency.</summary>
    public const string Candy = "emoji/candy";

    /// <summary>The current child's candies, in the top right corner. It follows the balance.</summary>
    public static Node CandyCounter() => CandyPill(new CandyCounterShower()).Pinned(Anchor.TopRight, -180, -96);

    /// <summary>A pill with a candy and a number, which <paramref name="counter"/> writes on the label beside it.</summary>
    public static Node CandyPill(Component counter) => Card(270, 96, radius: Box.Round).Named("Candy counter").With(
        Picture(Candy, 84).At(-78, 0),
        Text("0", 62).Named("Candies").Sized(150, 80).At(40, 0).With(new BounceOnChange(), counter));

    /// <summary>Makes a label hop whenever its text changes.</summary>
    public sealed class BounceOnChange : Component
    {
        private string _shown = "";
        private Tween? _bounce;

        protected override void Started() => _shown = Node.Get<Label>().Text;

        protected override void LateUpdate()
        {
            if (Node.Get<Label>().Text is var text && text == _shown)
                return;

            _shown = text;
            Node.Scaled(1.3f).ScaleTo(1, 0.25f).Eased(Ease.OutBack).Replacing(ref _bounce);
        }
    }
}
