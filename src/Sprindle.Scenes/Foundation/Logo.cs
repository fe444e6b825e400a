/*
 * Builds the logo from separate sprites, each placed by its own offset, and moves letters and
 * sprout with one looping motion.
 */
namespace Sprindle.Scenes.Foundation;

public static class Logo
{
    /// <summary>The name on its cream plate, 1520 × 560. A wave runs through the letters.</summary>
    public static Node Waving()
    {
        var letters = "sprindle".Select(letter => Piece($"{letter}")).ToList();
        var sprout = Piece("sprout");
        var wave = new Motion(3, loops: true);
        foreach (var (place, piece) in letters.Index().Append((3, sprout)))
        {
            // Each place starts 0.06 later: the last letter, place 7, rises at 0.44 and lands at
            // 0.84. The sprout shares place 3 with the "i".
            var start = 0.02f + 0.06f * place;
            wave.MoveY(piece, (start, 0), (start + 0.18f, 20), (start + 0.4f, 0));
        }

        return new("Logo") { Piece("plate"), letters, sprout, new Animator(wave) };
    }

    private static Node Piece(string layer)
    {
        var sprite = Sprites.Get($"brand/logo/{layer}");
        return new Node(layer) { new Image(sprite) }.At(sprite.Offset);
    }
}
