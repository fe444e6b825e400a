/*
 * Drives widgets as a player would, with drags, wheel notches, clicks and keys, and checks the
 * resulting layout, scrolling, text and clipboard. Tests get their scene from Showing, which puts
 * the built node beside a Canvas, and then find the widget by its type. Layout and scrolling are
 * read after frames have passed, while the text tests read their results straight after the input.
 */
using Sprindle.Scenes.Widgets;

namespace Sprindle.Tests.Engine;

public sealed class ControlTests
{
    [Fact]
    public void A_layout_closes_gaps_by_the_end_of_the_frame_and_freezes_when_disabled()
    {
        using var app = Showing(() => Kit.Row(20, Enumerable.Range(0, 3).Select(_ => new Node("Item").Sized(100))));
        var row = app.Find<RowLayout>();
        float[] Places() => [.. row.Node.Children.Select(item => item.LocalPosition.X)];
        // Three items of 100 with gaps of 20 take 340 about the middle, so the first is centred at
        // -170 + 50 = -120.
        Assert.Equal([-120, 0, 120], Places());

        row.Node.Children[0].Destroy();
        app.Step();
        Assert.Equal([-60, 60], Places());

        row.IsEnabled = false;
        row.Node.Children[0].Destroy();
        app.Step();
        Assert.Equal([60], Places());
    }

    [Fact]
    public void A_scroll_takes_a_drag_from_its_buttons_and_comes_to_rest_inside_its_edges()
    {
        var clicks = 0;
        using var app = Showing(() => Kit.VerticalScroll(
            400, 600,
            Kit.Column(0, Enumerable.Range(0, 5).Select(_ => new Node("Item").Sized(200).With(new Button(() => clicks++))))));
        var scroll = app.Find<ScrollView>();

        app.Drag((960, 800), onto: (960, 0));
        app.Wait(2);
        // The content is 5 * 200 = 1000 high in a view of 600, so it can travel 400: from 300 at
        // one end to 700 at the other. The drag of 800 overshoots and must settle at the edge.
        Assert.Equal((0, 700), (clicks, scroll.Content.LocalPosition.Y));

        app.Wheel((960, 540), notches: 10);
        app.Wait(2);
        app.Click(960, 540);
        Assert.Equal((1, 300), (clicks, scroll.Content.LocalPosition.Y));
    }

    [Fact]
    public void A_text_field_edits_whole_characters_and_keeps_to_its_length()
    {
        using var app = Showing(() =>
            new Node("Field").Sized(600, 100).With(new Label().As(out var label), new TextField(label) { MaxLength = 6 }));
        var field = app.Find<TextField>();
        app.Click(field);

        // Six UTF-16 units but four visible characters: the e has a combining mark and the rabbit
        // is a surrogate pair. Backspace and the selection must take such a pair whole.
        app.Type("Zoe\u0308🐰");
        app.Press(Key.Backspace);
        app.Press(Key.Left, withShift: true);
        app.Press(Key.Cut);
        Assert.Equal(("Zo", "e\u0308"), (field.Text, app.Host.Clipboard));

        app.Host.Clipboard = "A\nnn-Marie ";
        app.Press(Key.Home);
        app.Press(Key.Paste);
        // The line break is dropped, and beside "Zo" there is room for 6 - 2 = 4 more, so the
        // paste ends after "Ann-".
        Assert.Equal("Ann-Zo", field.Text);
    }

    [Fact]
    public void Text_wraps_and_shrinks_into_its_rectangle_and_tags_take_no_room()
    {
        using var app = Showing(() => Kit.Text("one two three four five six", 90).Sized(400, 150));
        var label = app.Find<Label>();
        var size = label.TextSize;
        Assert.InRange(size.X, 200, 400);
        Assert.InRange(size.Y, 75, 150);

        label.Text = "one <color=#FF0000>two</color> three four five six";
        Assert.Equal(size, label.TextSize);
    }

    private static Player Showing(Func<Node> build) => Player.Showing(() => new("Scene") { new Canvas(), build() });
}
