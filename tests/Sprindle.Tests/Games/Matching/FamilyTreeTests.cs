/*
 * Tests the family tree, where a tapped cell opens a popup, a choice fills the cell and the next
 * one opens. Two tests tap cells by hand to check the order of opening and what the popup offers,
 * including after a cell is emptied or the popup is closed without a choice. The others let the
 * player solve the tree, wholly or in part, to check its two ways of ending.
 */
using Sprindle.Games.Matching.Tap.FamilyTree;

namespace Sprindle.Tests.Games.Matching;

public sealed class FamilyTreeTests
{
    [Fact]
    public void Cells_open_one_at_a_time_and_one_emptied_opens_again_before_a_new_one()
    {
        using var app = Player.InGame("My Family");
        var cells = app.FindAll<FamilyMemberAdder>();
        Assert.Equal(FamilyMemberType.ME, cells[0].Type);
        Assert.Equal([cells[0]], OpenCells());

        Fill(cells[0], "girl");
        Assert.Equal([cells[1]], OpenCells());
        Assert.Contains("voice/words/girl", app.Spoken);

        Fill(cells[1], "mom");
        // Tapping a full cell empties it. It must then be the only open one, with the third cell
        // back at scale 0 although the second is filled.
        app.Click(cells[0]);
        app.Wait(0.6);
        Assert.False(cells[0].Full);
        Assert.Equal([cells[0]], OpenCells());
        Assert.Equal(0, cells[2].Scaler.Node.Scale.X, 0.01f);

        Fill(cells[0], "boy");
        Assert.Equal([cells[2]], OpenCells());
        // One word for girl and one for boy: emptying the cell in between says nothing.
        Assert.Equal(2, app.Spoken.Count(clip => clip is "voice/words/girl" or "voice/words/boy"));

        IEnumerable<FamilyMemberAdder> OpenCells()
        {
            // The wait happens at the call, while the filter runs when the result is compared; a
            // cell counts as open only once it has nearly grown to full size.
            app.Wait(0.6);
            return cells.Where(cell => cell.IsOpen && cell.Scaler.Node.Scale.X > 0.9f);
        }

        // Expects an open, empty cell, as a tap on a full one would empty it instead. The pauses
        // let the popup open and close.
        void Fill(FamilyMemberAdder cell, string who)
        {
            app.Click(cell);
            app.Wait(0.4);
            app.Click($"Choose {who}");
            app.Wait(0.8);
            Assert.True(cell.Full);
        }
    }

    [Fact]
    public void The_popup_offers_the_tapped_cells_group_alone_even_after_it_was_closed_with_no_choice()
    {
        using var app = Player.InGame("My Family");
        var completable = 0;
        Signals.Get<GameCompleteSignal>().AddListener(() => completable++);
        var cells = app.FindAll<FamilyMemberAdder>();

        app.Click(cells[0]);
        app.Wait(0.4);
        Assert.Equal([FamilyMemberType.ME], Offered());
        app.Click("Close popup");
        app.Wait(0.6);
        Assert.False(app.Find<PopupOpener>().IsOpen);
        Assert.False(cells[0].Full);
        // Closing the popup with no choice is enough to make the game completable, and by now that
        // has been signalled once.
        Assert.Equal(1, completable);
        Assert.True(app.CanReach("Complete"));

        app.Click(cells[0]);
        app.Wait(0.4);
        app.Click("Choose boy");
        app.Wait(0.8);
        app.Click(cells[1]);
        app.Wait(0.4);
        Assert.Equal([FamilyMemberType.FamilyMember], Offered());
        app.Click("Close popup");
        app.Wait(0.6);

        // The first tap empties the cell and the second opens its popup, which must not keep the
        // group left from the other cell.
        app.Click(cells[0]);
        app.Wait(0.6);
        app.Click(cells[0]);
        app.Wait(0.4);
        Assert.Equal([FamilyMemberType.ME], Offered());
        Assert.False(app.Has("Choose mom"));

        // Only groups active in the tree count, since a hidden one may still exist in the popup.
        IEnumerable<FamilyMemberType> Offered() =>
            app.FindAll<FamilyMemberTypeContainer>(group => group.Node.IsActiveInTree).Select(group => group.FamilyType);
    }

    [Theory]
    [InlineData("My Family", 5)]
    [InlineData("My Big Family", 7)]
    public void A_full_tree_shows_no_plus_and_ends_after_its_praise(string game, int cells)
    {
        using var app = Player.InGame(game, seed: 3);
        var praised = 0;
        Signals.Get<LevelCompletedSignal>().AddListener(() => praised++);

        // Even with clumsy moves on the way, the praise may come only once.
        app.Solve(clumsily: true);

        Assert.True(app.GameHasEnded);
        Assert.Equal(1, praised);
        Assert.Equal(cells, app.FindAll<FamilyMemberAdder>(cell => cell.Full).Count);
        Assert.Null(app.Find<EmptyCellOpener>().CurrentPlus);
        Assert.False(app.HasLoggedError);
    }

    [Fact]
    public void The_complete_button_ends_a_tree_that_is_not_full()
    {
        using var app = Player.InGame("My Big Family");
        // Three moves cannot fill seven cells, so the button ends the game with the tree still
        // open.
        app.Solve(moves: 3);
        app.Wait(0.6);

        app.Click("Complete");
        app.Wait(0.5);

        Assert.True(app.GameHasEnded);
        Assert.False(app.Find<EmptyCellOpener>().IsFull);
    }
}
