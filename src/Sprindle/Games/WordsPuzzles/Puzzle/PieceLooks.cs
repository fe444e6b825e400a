namespace Sprindle.Games.WordsPuzzles.Puzzle;

/// <summary>The images that draw a picture's outline, and the one that draws the piece itself.</summary>
public sealed record PictureLook(IReadOnlyList<Image> Outline, Image Piece)
{
    public void Show(Sprite? picture, bool isOutline)
    {
        foreach (var image in isOutline ? Outline : [Piece])
            image.Sprite = picture;
    }
}

/// <summary>The labels that draw a text's outline, and those that draw the piece itself.</summary>
public sealed record TextLook(IReadOnlyList<Label> Outline, IReadOnlyList<Label> Piece)
{
    public void Show(string text, bool isOutline)
    {
        foreach (var label in isOutline ? Outline : Piece)
            label.Text = text;
    }
}
