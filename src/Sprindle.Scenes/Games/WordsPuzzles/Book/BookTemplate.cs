using Sprindle.Games.WordsPuzzles.Book;

namespace Sprindle.Scenes.Games.WordsPuzzles.Book;

/// <summary>
/// The book of a story. Its papers, from the front cover on: the cover, with the first text on its back; then a paper for
/// each further page, the picture of the text before it on its front and its own text on its back; then the last picture,
/// with the end page on its back; then the back cover. So each spread shows a text on the left and its picture on the right,
/// and after the last text two papers are left to close the book.
/// </summary>
public static class BookTemplate
{
    public static readonly Vector2 Page = new(760, 820);

    /// <summary>The windows of a page's picture, of the cover's, and of the end page's, which shows the cover's again.</summary>
    public static readonly Vector2 PictureWindow = Page - new Vector2(60), CoverWindow = new(620, 520), EndPageWindow = new(600, 600);

    private const float BoardMargin = 22;

    public static Node Build(Story story)
    {
        var narration = Narration.Of(Clips.Get(story.Narration));
        if (narration.Pages.Count != story.Pages.Length)
            throw new FormatException($"{story.Narration} has {narration.Pages.Count} pages, and the book pictures for {story.Pages.Length}");

        var labels = narration.Pages.Select(text => new Label(text)
        {
            Font = Font.Learning, FontSize = story.FontSize, MinFontSize = 36, Color = Palette.Ink, Wraps = true,
        }).ToArray();
        Node[] faces =
        [
            Cover(story),
            .. labels.Zip(story.Pages).SelectMany((page, index) => new[]
            {
                Paper(new Node("Words").Stretched(70, 90).With(page.First, new WordClick(page.First))).Named($"Text {index + 1}"),
                Paper(page.Second.Build(PictureWindow).Named("Picture")).Named($"Picture {index + 1}"),
            }),
            Paper(story.Front.Build(EndPageWindow)).Named("End page"), Paper(null).Named("Inside the back cover"),
            Board(story.Cover).Named("Back cover"),
        ];
        var papers = faces.Chunk(2).Select((pair, index) => new Node($"Paper {index}") { pair[0].Named($"Front {index}"), pair[1] })
            .ToArray();
        foreach (var paper in papers)
        {
            paper.Children[0].At(Page.X / 2, 0);
            paper.Children[1].At(Page.X / 2, 0).Scaled(-1, 1);
        }

        var book = new FlipBook(papers, Page.X) { HasEndPage = true };
        var sound = new AudioSource();
        var sync = new PageAudioTextSync(sound, narration, labels)
        {
            HighlightColor = Palette.Coral, HighlightSizeMultiplier = 1.12f,
        };
        return new Node($"Book {story.Id}").Sized(Page.X * 2, Page.Y).At(0, -30).With(
            new BookContainer(), Image.HitArea(), book,
            new Node("Boards").Stretched(-BoardMargin).With(new Slab(story.Cover, 44)).Set(node => node.AnchorMin = new(0.5f, 0))
                .As(out var boards),
            new Node("Papers").With(papers),
            new Node("Spine shadow").Sized(36, Page.Y).At(18, 0).With(new Box(Palette.Ink.WithAlpha(0.07f))).As(out var shadow),
            new Node("Reading") { sound, sync },
            new BookAnimation(book, boards, shadow), new BookFlippablePagesSetter(book), new BookNarrator(book),
            new BookAutoPlayer(book, sync), new TextClickStateSetter(sync, book));
    }

    private static Node Paper(Node? content) => new Node("Page").Sized(Page).With(new Box(Palette.Cream, 18), content);

    private static Node Board(Color color) => new Node("Board").Sized(Page).With(new Box(color, 30));

    private static Node Cover(Story story) => Board(story.Cover).Named("Cover").With(
        story.Front.Build(CoverWindow).At(0, 90),
        Kit.Text(story.Title, 74, Color.White).Sized(640, 200).At(0, -290));
}
