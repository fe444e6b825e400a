/*
 * Shows content for inspection: the missing-content notice, the heroes by place and the word list.
 * The first two are workbenches; Vocabulary keeps one player and gives it a new page for each
 * batch of words.
 */
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Children;
using Sprindle.Scenes.Scenery;

namespace Sprindle.Playing.Features;

internal static class ContentStops
{
    [Workbench("content missing")]
    private static Node Missing() => Rig.Screen("Content missing", Backdrops.Meadow(), ContentUpdate.FailureNotice(out _));

    /// <summary>
    /// The characters repeat after four places: the fifth gets the same one as the first.
    /// </summary>
    [Workbench("heroes by place")]
    private static Node Heroes() => Rig.Screen("Heroes by place",
        Backdrops.Morning(),
        Kit.Grid(6, 300, 480, LocationOrder.All.Select((place, index) => new Node($"{place}")
        {
            LocationHeroes.Build(place, (CharacterType)(index % 4)).Scaled(320 / LocationHeroes.Height).At(0, -160),
            Kit.Text($"{place}", 40).At(0, -205),
        })));

    [TourStop("words")]
    private static void Vocabulary(Tour tour)
    {
        using var app = Player.Bare();
        // Twelve columns of 158 and six rows of 176 take 1896 by 1056, within a 1920 by 1080
        // screen. The last page may hold fewer words, but never none.
        foreach (var page in Words.All.Chunk(12 * 6))
        {
            var paper = new Node("Paper") { new Box(Palette.Cream) }.Stretched();
            app.Show(Rig.Screen("Words", paper, Kit.Grid(12, 158, 176, page.Select(Card))));
            tour.Shot(app, page[0].Text);
        }

        static Node Card(Word word) =>
            new(word.Text) { Kit.Picture(word.PictureId, 120).At(0, 20), Kit.Letters(word.Text, 28).At(0, -60) };
    }
}
