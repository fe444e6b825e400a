namespace Sprindle.Scenes;

public static class Logo
{
    private const string Picture = "brand/logo";

    /// <summary>The name on its cream plate, 1520 × 560. A wave runs through the letters.</summary>
    public static Node Waving()
    {
        var pieces = Sprites.Layers(Picture).Values.Select(layer => new Node("Piece") { new Image(layer) }.At(layer.Offset)).ToList();
        var wave = new Motion(3, loops: true);
        foreach (var (index, letter) in pieces.Skip(1).Index())
        {
            // The sprout, which comes last, rides on the fourth letter.
            var start = 0.02f + 0.05f * (letter == pieces[^1] ? 3 : index);
            wave.MoveY(letter, (start, 0), (start + 0.16f, 20), (start + 0.36f, 0));
        }

        return new Node("Logo").With(pieces).With(new Animator(wave));
    }
}
