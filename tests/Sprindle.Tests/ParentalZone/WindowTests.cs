/*
 * Checks how windows open and close in a chain, under a handler and with a lifetime, mostly by
 * running steps and comparing which of three windows is open after each.
 */
using Sprindle.ParentalZone.Windows;

namespace Sprindle.Tests.ParentalZone;

public sealed class WindowTests
{
    private readonly WindowItem[] _windows = [new(new("A")), new(new("B")), new(new("C"))];

    /// <summary>
    /// Joins the letters of the open windows: an empty text when none is open, and "AB" if two
    /// were, so each step also proves that no second window stayed open.
    /// </summary>
    private string Open => string.Concat(_windows.Zip("ABC").Where(pair => pair.First.IsOpen).Select(pair => pair.Second));

    [Fact]
    public void A_chain_shows_one_window_and_stays_put_at_its_ends()
    {
        var chain = new WindowChain();
        chain.Windows.AddRange(_windows);
        var whole = new WindowChainFacade(chain, new("Chain"));

        // The chain keeps its place while closed: after C is closed, OpenPrevious gives B. Opening
        // the whole chain starts again at A.
        AssertSteps(
            (() => chain.Activate(_windows[1]), "B"), (chain.OpenNext, "C"), (chain.OpenNext, "C"), (whole.Close, ""),
            (chain.OpenPrevious, "B"), (whole.Open, "A"), (chain.OpenPrevious, "A"));
    }

    [Fact]
    public void A_handler_returns_the_way_it_came()
    {
        var handler = new WindowHandler();
        handler.Windows.AddRange(_windows);
        using var app = Player.Showing(() => new("Screen") { handler });

        // Opening B twice adds no step back: from C the way leads to B, and closing B gives A.
        AssertSteps(
            (_windows[1].Open, "B"), (_windows[1].Open, "B"), (_windows[2].Open, "C"),
            (handler.OpenPrevious, "B"), (_windows[1].Close, "A"), (_windows[0].Close, ""));
    }

    [Fact]
    public void Each_opening_has_its_own_lifetime_also_on_the_content_that_a_close_hides()
    {
        var content = new Node("Content").Inactive();
        var window = new WindowItem(content);
        content.Add(new WindowLifetime(window).As(out var lifetime));
        using var app = Player.Showing(() => new("Screen") { window, content });
        var ends = 0;

        for (var opening = 0; opening < 2; opening++)
        {
            window.Open();
            // Registered anew in each round. If the first round's callback outlived its close, the
            // second close would bring the count to 3 instead of 2.
            lifetime.Lifetime.Add(() => ends++);
            Assert.Equal(opening, ends);
            window.Close();
            Assert.Equal(opening + 1, ends);
        }
    }

    private void AssertSteps(params (Action Step, string Open)[] steps) => Assert.Equal(
        steps.Select(step => step.Open),
        steps.Select(step =>
        {
            step.Step();
            return Open;
        }).ToList());
}
