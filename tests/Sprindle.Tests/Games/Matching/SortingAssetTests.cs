/*
 * Builds a sorting board from one group with more pictures than it needs and one with fewer, then
 * checks the names and ids of the items drawn.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Sorting.Shapes;
using Sprindle.Scenes.Games.Matching.Board;

namespace Sprindle.Tests.Games.Matching;

public class SortingAssetTests
{
    [Fact]
    public void Each_group_draws_its_pictures_without_repeating_until_they_run_out_and_its_items_carry_its_id()
    {
        var tray = new Node("Tray");
        MechanicAsset<MatchingItem> Picture(string name) => new(() => MatchingBoard.Item(new Node(name).Sized(100)), tray);
        // Three out of four pictures can all differ. Three out of two must repeat one, but only
        // after both have been used. The ids are the groups' positions, 0 and 1, as text.
        var sorting = new SortingAsset(
            [new([Picture("a"), Picture("b"), Picture("c"), Picture("d")], 3), new([Picture("x"), Picture("y")], 3)], tray, tray);
        using var app = Player.Showing(() => new Node("Board") { tray, sorting });

        sorting.Instantiate();
        var items = app.FindAll<MatchingItem>();

        Assert.Equal(6, sorting.Count);
        Assert.Equal(["0", "0", "0", "1", "1", "1"], items.Select(item => item.Id));
        Assert.Equal(3, items.Take(3).Select(item => item.Node.Name).Distinct().Count());
        Assert.Equal(["x", "y"], items.Skip(3).Select(item => item.Node.Name).Distinct().Order());
    }
}
