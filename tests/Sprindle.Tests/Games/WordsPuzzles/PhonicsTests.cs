using Sprindle.Games.WordsPuzzles.Phonics;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Games.WordsPuzzles.Puzzle.Tray;

namespace Sprindle.Tests.Games.WordsPuzzles;

public sealed class PhonicsTests
{
    [Fact]
    public void The_letter_in_both_cases_then_the_small_one_land_and_each_brings_a_sound_and_a_button_to_hear_it_again()
    {
        using var app = Player.InGame("The Sound of S");
        app.WaitUntil(() => app.Has<DragElementsInstantiater>() && app.Find<PlasterMover>().IsIn, seconds: 3);
        Assert.Contains("voice/phonics/task", app.Heard);
        Assert.Equal(["Ss", "s", "un"], new[] { "Letter place", "Letter place", "Word" }
            .Select((name, index) => app.FindAll(name)[name == "Letter place" ? index : 0].FindBelow<Label>()!.Text));
        Assert.False(app.Has("Say the letter"));

        var element = app.Find<PositionCheckerOnDrag>();
        Assert.Equal("Ss", element.Node.FindBelow<TextContainer>()!.Text);
        var place = element.PairObject;

        // A miss flies home in well under a second.
        app.Drag(element, onto: place.Position + new Vector2(0, 3));
        app.Wait(0.6);
        Assert.Equal("Spot", element.Node.Parent!.Name);
        Assert.Equal(Vector2.Zero, element.Node.LocalPosition);

        app.Drag(element, onto: place.Position);
        app.WaitUntil(() => app.FindAll<DragElementsInstantiater>().Count == 2 && app.Has("Say the letter"), seconds: 3);
        Assert.Contains("voice/letters/S", app.Heard);
        Assert.True(place.IsDestroyed);
        Assert.False(app.Has("Say the sound"));
        app.Click("Say the letter");
        Assert.Equal(2, app.Heard.Count(clip => clip == "voice/letters/S"));

        var small = app.FindAll<PositionCheckerOnDrag>(piece => piece != element).Single();
        Assert.Equal("s", small.Node.FindBelow<TextContainer>()!.Text);
        app.WaitUntil(() => app.Find<PlasterMover>().IsIn && small.IsWaiting, seconds: 2);
        app.Drag(small, onto: small.PairObject);
        app.WaitUntil(() => app.Has("Say the sound"), seconds: 3);
        Assert.Contains("voice/phonics/S", app.Heard);
        app.WaitUntil(() => app.GameHasEnded, seconds: 8);
    }

    [Theory]
    [InlineData("Ss", "sun", "s", "un")]
    [InlineData("Aa", "a", "a", "")]
    [InlineData("Xx", "fox", "x", "fo")]
    public void The_word_is_written_with_its_letter_apart(string both, string word, string apart, string rest)
    {
        using var app = Player.Bare();
        Label letter = new(), firstLetter = new(), others = new();
        new LetterTextChanger(both, word, letter, firstLetter, others).SetTexts();
        Assert.Equal((both, apart, rest), (letter.Text, firstLetter.Text, others.Text));
    }
}
