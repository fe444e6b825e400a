using Sprindle.Foundation.Utils.Text;
using Sprindle.ParentalZone.AddChild.Input;
using Sprindle.ParentalZone.Windows;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Ambience;
using IChildInfo = Sprindle.ParentalZone.AddChild.Entry.IChildInfo;

namespace Sprindle.Scenes.ParentalZone.AddChild;

/// <summary>
/// The windows in which a parent enters a child. Each is a canvas child with its <see cref="WindowItem"/> on its root, and steps
/// <paramref name="chain"/>, to whose windows the caller adds it. The left fifth of the screen stays free, for Tumlo.
/// </summary>
public sealed partial class AddChildWindows(IChildInfo child, WindowChain chain)
{
    public const float CardWidth = 1280, CardHeight = 820;

    private const float ContinueWidth = 520;

    public static readonly Vector2 CardPlace = new(240, 10);

    private static readonly Vector2 ContinuePlace = CardPlace - new Vector2(0, CardHeight / 2 + 10);
    private static readonly Color Quiet = Palette.Ink.WithAlpha(0.7f);

    /// <summary>Its root stays active: put setters there, so that they hear a wheel that glides on after the close.</summary>
    public static Node Window(string name, params ReadOnlySpan<Element?> content) => new Node($"{name} window").Stretched().With(
        new Node(name).Stretched().With(content).Inactive().As(out var shown),
        new WindowItem(shown));

    public static Node Card(Node title, params ReadOnlySpan<Element?> content) => Kit.Card(CardWidth, CardHeight, radius: 56)
        .At(CardPlace).With(new PopIn(), title.Sized(CardWidth - 100, 100).At(0, 325)).With(content);

    public static Node Title(string term) => Kit.Term(term, 72);

    public static Node Note(string term) => Kit.Term(term, 38, Quiet).Sized(CardWidth - 100, 56);

    public Node Continue(out Button button) =>
        ContinueButton().At(ContinuePlace).With(new GreyWhenOff()).OnClick(chain.OpenNext).Having(out button);

    public Node Name()
    {
        var placeholder = Kit.Term("add-child/name/placeholder", 76, Palette.Ink.WithAlpha(0.25f), Anchor.Left).Stretched(64, 10);
        var typed = new Label { FontSize = 84, Color = Palette.Ink, Alignment = Anchor.Left };
        var field = new TextField(typed) { Placeholder = placeholder, MaxLength = 24, MarkerColor = Palette.Grape };
        var next = Continue(out var button);
        var rule = Kit.Term("add-child/name/rule", 38, Palette.LipOf(Palette.Coral)).Sized(1100, 56).At(0, -265).Inactive();
        var presenter = new NameCheckerPresenter(new NameCheckerView(button));
        var card = Card(Title("add-child/name/title"),
            Note("add-child/name/note").At(0, 245),
            Kit.Disc(210).At(0, 75).With(Kit.Picture("emoji/waving-hand", 130).With(new Sway(14, 1.6f))),
            Kit.Patch(940, 150, Color.White, 44).Named("Name field").At(0, -145).With(
                new Box(Palette.Grape, 44) { Outline = 7 },
                placeholder,
                new Node("Typed") { typed }.Stretched(50, 10),
                field,
                new InputFieldText().As(out var text),
                new NameCheckerController(field, presenter),
                new NameInfoView(child, text),
                new NameInfoViewButton(child, button)),
            rule);
        var window = Window("Name", card, next, Back()).With(new NameSetter(presenter, child));

        field.Changed += name => rule.IsActive = !string.IsNullOrWhiteSpace(name) && !RegexUtilities.IsValidName(name);
        field.Submitted += _ =>
        {
            if (button.Responds)
                button.Click();
        };
        window.Get<IWindow>().OnOpened += _ => field.Focus();
        return window;
    }

    /// <summary>It arrives a moment late, so that a double click does not skip a window.</summary>
    private static Node ContinueButton() =>
        Kit.TextButton("add-child/continue", Palette.Leaf, ContinueWidth).Named("Continue").With(new PopIn(0.25f));

    private Node Back() => Kit.BackButton().OnClick(chain.OpenPrevious);

    private Node TitleWithName(string term) =>
        Kit.Text("", 72).Named(term).With(new RichText().As(out var text), new NameInfoView(child, text, term));
}
