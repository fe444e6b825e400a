/*
 * Lays out the cast for inspection: two workbenches show the line-up and the wardrobe, and the
 * tour stops photograph film strips of clips, and outfits. Film builds a page of figures in rows
 * of Frames, then finds them again in the running app and poses each by its index. The order in
 * which Page receives the figures therefore has to match the order in which FindAll returns them.
 */
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Scenery;

namespace Sprindle.Playing.Features;

internal static class CastStops
{
    private const int Frames = 8;

    private static readonly CharacterType[] Heroes = Enum.GetValues<CharacterType>();

    /// <summary>
    /// A state's position in its list is its row, and for these films also the index into Heroes,
    /// so four states need four heroes.
    /// </summary>
    private static readonly (string Name, string[] States)[] Films =
    [
        ("taps", [Figure.Wave, Figure.Giggle, Figure.Twirl, Figure.Happy]),
        ("moods", [Figure.Idle, Figure.Sad, Figure.Angry, Figure.Eat]),
        ("walks", [Figure.Walk, Figure.RunAway, Figure.RunTowards, Figure.Talk]),
    ];

    [Workbench("cast")]
    private static Node LineUp() => new("Cast")
    {
        new Canvas(),
        Backdrops.Meadow(),
        Heroes.Select(hero => Cast.Hero(hero, 440)).Append(Cast.Tumlo(400))
            .Select((figure, index) => figure.At(-740 + 370 * index, -400)),
    };

    /// <summary>
    /// Nine pictures fill a row: index 10 lands in column 1 of row 1, at x -624 and y 210.
    /// </summary>
    [Workbench("cast wardrobe")]
    private static Node Shelves() => Page(Heroes.SelectMany(Wardrobe.Own).Concat(Wardrobe.Free).Concat(Wardrobe.ForSale)
        .Select(garment => garment.Picture).Concat(Heroes.Select(Cast.Portrait)).Concat(Heroes.Select(Cast.Paw))
        .Select((picture, index) =>
            new Node(picture.Id) { new Image(picture) }.Sized(180).At(-832 + 208 * (index % 9), 420 - 210 * (index / 9))));

    /// <summary>Film strips: a row for each clip, frozen at even steps of its length.</summary>
    [TourStop("cast")]
    private static IEnumerable<Stop> Poses() =>
    [
        .. Films.Select(film => Film(film.Name, film.States, row => Cast.Hero(Heroes[row], 200))),
        Film("floating", [Figure.Idle, Figure.Idle], row => Cast.Hero(Heroes[row + 2], 200, floats: true)),
        Film("tumlo", [Figure.Explain, Figure.Happy, Figure.Wave, Figure.Sad], _ => Cast.Tumlo(200)),
    ];

    /// <summary>
    /// Garments go on in threes, the last outfit perhaps with fewer. Five figures fill a row, so
    /// index 5 starts the second at x -760, y -490.
    /// </summary>
    [TourStop("cast outfits")]
    private static IEnumerable<Stop> Outfits() => Heroes.Select(hero => new Stop(hero.ToString(), tour =>
    {
        using var app = Player.Showing(() => Page(
            Wardrobe.Own(hero).Concat(Wardrobe.Free).Concat(Wardrobe.ForSale).Chunk(3).Select((outfit, index) =>
                Cast.Hero(hero, 400, outfit).At(-760 + 380 * (index % 5), 40 - 530 * (index / 5)))));
        tour.Shot(app);
    }));

    private static Stop Film(string name, string[] states, Func<int, Node> figureOfRow) => new(name, tour =>
    {
        // Rows run outside and frames inside, so index 10 is row 1, frame 2.
        using var app = Player.Showing(() => Page(
            from row in Enumerable.Range(0, states.Length)
            from frame in Enumerable.Range(0, Frames)
            select figureOfRow(row).At(-840 + 240 * frame, 285 - 268 * row)));
        foreach (var (index, figure) in app.FindAll<Figure>().Index())
        {
            var state = states[index / Frames];
            figure.Animator.SetBool("Movement", state == Figure.Walk);
            figure.Animator.SetBool("CanSpeak", state == Figure.Talk);
            // Samples the middle of each eighth of the clip: frame 0 at 1/16 of its length, frame
            // 7 at 15/16.
            figure.Animator.Play(state, figure.LengthOf(state) * (index % Frames + 0.5f) / Frames);
            // Speed zero holds the pose through the wait below.
            figure.Animator.Speed = 0;
        }

        app.Wait(seconds: 0.3);
        tour.Shot(app);
    });

    private static Node Page(IEnumerable<Node> figures) =>
        new("Cast") { new Canvas(), new Node("Sky") { new Box(Color.Hex(0xBFE8FF)) }.Stretched(), figures };
}
