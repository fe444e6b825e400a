/*
 * Builds each sheet as one SVG text and paints it twice, as a gray A4 page and as a small preview.
 * Sheets fixes the order, the ids and the drawing delegates; Recipes writes the index from that
 * list and wraps each delegate in a recipe. The drawing methods append fragments from the shared
 * helpers, such as Picture, Text and Box, and end in Document, whose exact opening Preview relies
 * on. Letters become outlines and random choices take fixed seeds, so the same tables give the
 * same sheets. The word and stroke tables are each read on first use and then kept.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;
using System.Security;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;

namespace Sprindle.Baker.Sources;

/// <summary>
/// Worksheets to print, made from our own content: the colouring pages, the stroke table, the words and their pictures.
/// Each is an upright A4 page at 300 dots an inch, kept inside what Letter paper keeps too, with little ink, and a small
/// preview. The table "worksheets/index" lists them for the app. No sheet prints its answers.
/// </summary>
public sealed class Worksheets(string assets, string packages, EmojiPackage emoji) : ISource
{
    public const int Width = 2480, Height = 3508, PreviewWidth = 360, PreviewHeight = 510;

    private const string Ink = "#3B2A5A", Faint = "#CFCBDD", Pale = "#E6E2EE";

    // Raise this when the same sheets should come out differently.
    private const int Look = 4;
    /// <summary>
    /// Drawing has 2080 by 2848 dots. Letter is 3300 dots high, so an A4 page centred on it loses
    /// 104 at the top and bottom, well within these margins.
    /// </summary>
    private const float Left = 200, Right = Width - 200, Top = 330, Bottom = Height - 330;

    // Three hundred dots an inch, in dots a metre.
    private const uint DotsPerMetre = 11811;

    private static readonly string[] Coloring = ["butterfly", "duck", "elephant", "fish", "frog", "ladybird"];

    /// <summary>
    /// The order matters: each sheet of lines takes the next four pairs. Both words of a pair need
    /// an emoji row in words.tsv, or Picture throws.
    /// </summary>
    private static readonly (string From, string To)[] Pairs =
    [
        ("bee", "flower"), ("dog", "bone"), ("rabbit", "carrot"), ("bird", "nest"), ("car", "house"), ("boat", "island"),
        ("mouse", "cheese"), ("monkey", "banana"), ("squirrel", "nut"), ("fish", "shell"), ("rocket", "moon"), ("cow", "milk"),
    ];

    // Things that a child counts at a glance, one like another.
    private static readonly string[] Countables =
    [
        "apple", "banana", "star", "heart", "fish", "duck", "flower", "strawberry", "car", "boat", "balloon", "cookie",
        "egg", "pear", "bee", "sun", "tree", "ball", "kite", "cupcake", "lemon", "carrot",
    ];

    // Words whose picture a child may call otherwise, or not know at all.
    private static readonly HashSet<string> Unclear =
    [
        "angry", "happy", "sad", "scared", "question", "x-ray", "zero", "ice", "can", "jar", "pin", "elf", "vest", "ox",
        "man", "boy", "girl", "baby", "hut", "log", "nut", "bath", "soap", "comet", "coral", "yarn", "magnet", "insect",
    ];

    /// <summary>
    /// Maps a word to its picture's name in the package, without the "emoji/" prefix. Rows with
    /// other pictures are left out, and a word listed twice makes ToDictionary throw.
    /// </summary>
    private readonly Lazy<Dictionary<string, string>> _pictures = new(() => File.ReadAllLines(Path.Combine(assets, "words.tsv"))
        .Where(line => line is not ("" or ['#', ..]))
        .Select(line => line.Split('\t'))
        .Where(cells => cells[1].StartsWith("emoji/", StringComparison.Ordinal))
        .ToDictionary(cells => cells[0], cells => cells[1]["emoji/".Length..]));

    /// <summary>
    /// The key is only the first character of the first cell, so two rows that begin alike would
    /// collide and throw.
    /// </summary>
    private readonly Lazy<Dictionary<char, string>> _strokes = new(() => File.ReadAllLines(Path.Combine(assets, "strokes.tsv"))
        .Where(line => line is not ("" or ['#', ..]))
        .Select(line => line.Split('\t'))
        .ToDictionary(cells => cells[0][0], cells => cells[1]));

    private string LearningFont => Path.Combine(packages, "@expo-google-fonts", "andika", "Andika_700Bold.ttf");

    /// <summary>Every sheet: its id, level, kind and subject, and how it is drawn.</summary>
    public IEnumerable<(string Id, string Level, string Kind, string Subject, Func<string> Draw)> Sheets()
    {
        // Counts the sheets of each level as they are listed, so an id follows from position:
        // after six colouring pages the first sheet of lines is "toddler-07". Inserting a sheet
        // renumbers the later ones of its level.
        var counter = new Dictionary<string, int>();
        (string, string, string, string, Func<string>) Sheet(string level, string kind, string subject, Func<string> draw)
        {
            counter[level] = counter.GetValueOrDefault(level) + 1;
            return ($"{level.ToLowerInvariant()}-{counter[level]:00}", level, kind, subject, draw);
        }

        foreach (var page in Coloring)
            yield return Sheet("Toddler", "colouring", page, () => ColoringPage(page));
        // Straight lines run from bee to bird, zigzags from car to monkey and waves from squirrel
        // to cow.
        foreach (var (index, path) in new[] { "straight", "zigzag", "waves" }.Index())
            yield return Sheet("Toddler", "lines", path, () => Lines(path, Pairs.Skip(index * 4).Take(4)));
        foreach (var shapes in new[] { "circles", "squares", "triangles" })
            yield return Sheet("Toddler", "shapes", shapes, () => Shapes(shapes));

        // Twenty-six letters in fours make seven sheets, the last holding only Y and Z in two
        // taller rows.
        foreach (var letters in Chunks("ABCDEFGHIJKLMNOPQRSTUVWXYZ", 4))
            yield return Sheet("PreK1", "capitals", $"{letters[0]}–{letters[^1]}", () => Tracing(letters.Select(c => $"{c}")));
        yield return Sheet("PreK1", "numbers", "1–5", () => Tracing(["1", "2", "3", "4", "5"]));
        yield return Sheet("PreK1", "numbers", "6–10", () => Tracing(["6", "7", "8", "9", "10"]));
        // The two sheets up to five differ only by their seeds, 10 and 11. Each delegate captures
        // its own pass's variables, so drawing later still uses the right ones.
        foreach (var (index, most) in new[] { 5, 5, 10 }.Index())
            yield return Sheet("PreK1", "counting", $"1–{most}", () => Counting(most, seed: 10 + index));

        foreach (var letters in Chunks("abcdefghijklmnopqrstuvwxyz", 4))
            yield return Sheet("PreK2", "small-letters", $"{letters[0]}–{letters[^1]}", () => Tracing(letters.Select(c => $"{c}")));
        // The words are chosen while the sheets are listed, not when they are drawn, so words.tsv
        // is already read here.
        foreach (var (index, words) in Chunks(FirstLetterWords, 6).Take(3).Index())
            yield return Sheet("PreK2", "first-letters", $"{index + 1}", () => Words(words, WordStyle.FirstLetter));
        foreach (var seed in new[] { 20, 21 })
            yield return Sheet("PreK2", "counting", "1–20", () => Counting(20, seed));

        foreach (var (index, words) in Chunks(ShortWords, 4).Take(6).Index())
            yield return Sheet("Kindergarten", "words", $"{index + 1}", () => Words(words, WordStyle.Trace));
        foreach (var (index, pictured) in new[] { true, true, false, false, false, false }.Index())
            yield return Sheet("Kindergarten", "sums", $"{index + 1}", () => Sums(most: 10, pictured, seed: 30 + index));

        foreach (var (index, words) in Chunks(SpellingWords, 6).Take(5).Index())
            yield return Sheet("Grade", "spelling", $"{index + 1}", () => Words(words, WordStyle.Spell));
        foreach (var index in Enumerable.Range(0, 5))
            yield return Sheet("Grade", "sums", $"{index + 1}", () => Sums(most: 20, pictured: false, seed: 40 + index));
        foreach (var seed in new[] { 50, 51 })
            yield return Sheet("Grade", "hundred", $"{seed - 49}", () => HundredChart(seed));
    }

    public IEnumerable<Recipe> Recipes()
    {
        // Listed once, so that the index and the recipes below cannot disagree about ids.
        var sheets = Sheets().ToList();
        // The empty last item makes the text end in a newline.
        var index = string.Join('\n',
            ["# id\tlevel\tkind\tsubject", .. sheets.Select(sheet => $"{sheet.Id}\t{sheet.Level}\t{sheet.Kind}\t{sheet.Subject}"), ""]);
        var sources = Stamp(Path.Combine(assets, "words.tsv")) + Stamp(Path.Combine(assets, "strokes.tsv"));
        yield return new Recipe("worksheets", () => Recipe.Digest(index), () => [new("worksheets/index", "tsv", Encoding.UTF8.GetBytes(index))]);
        foreach (var sheet in sheets)
        {
            // A word sheet's subject is just a number, so the tables' stamps are what shows that
            // its words changed. Layouts, seeds and the lists in this class do not appear in the
            // key, except through Look.
            yield return new Recipe($"worksheets/{sheet.Id}", () => $"{Look} {sheet.Kind} {sheet.Subject} {sources}", () =>
            {
                // Drawn once for both pictures, so the preview shows the very sheet that prints.
                var svg = sheet.Draw();
                return [Page($"worksheets/{sheet.Id}/sheet", svg), Preview($"worksheets/{sheet.Id}/preview", svg)];
            });
        }
    }

    /// <summary>A PNG file that says it has 300 dots to the inch, so that it prints at its size.</summary>
    public static byte[] WithResolution(byte[] png)
    {
        // The new chunk goes straight after the header chunk, at byte 33: 8 of signature, then
        // length and type (8), data (13) and checksum (4). The input must be a PNG at least that
        // long.
        const int signature = 8, header = 8 + 13 + 4;
        // Length, type, nine bytes of data and checksum, 21 bytes in all. The length field counts
        // the data alone.
        var chunk = new byte[4 + 4 + 9 + 4];
        BinaryPrimitives.WriteUInt32BigEndian(chunk, 9);
        "pHYs"u8.CopyTo(chunk.AsSpan(4));
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8), DotsPerMetre);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(12), DotsPerMetre);
        // Unit 1 means dots a metre; 300 / 0.0254 gives the 11811 written above for both
        // directions.
        chunk[16] = 1;
        // The checksum covers the type and the data, 4 + 9 bytes, but not the length before them.
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(17), Crc(chunk.AsSpan(4, 13)));
        return [.. png.AsSpan(0, signature + header), .. chunk, .. png.AsSpan(signature + header)];
    }

    /// <summary>
    /// The CRC-32 that PNG uses: it starts with all bits set, takes each byte from its lowest bit
    /// up and inverts the result. A reader may reject the chunk if any of these steps changes.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }

        return ~crc;
    }

    /// <summary>
    /// A missing table gives an empty stamp instead of an exception, so making the key does not
    /// fail on it.
    /// </summary>
    private static string Stamp(string path) => File.Exists(path) ? Recipe.Stamp(path) : "";

    private static List<T[]> Chunks<T>(IEnumerable<T> items, int size) => [.. items.Chunk(size)];

    private static List<char[]> Chunks(string letters, int size) => [.. letters.Chunk(size)];

    private static Baked Page(string id, string svg)
    {
        using var color = Painter.Paint(svg, Width, Height);
        using var grey = new SKBitmap(Width, Height, SKColorType.Gray8, SKAlphaType.Opaque);
        ReadOnlySpan<byte> from = color.GetPixelSpan();
        var to = grey.GetPixelSpan();
        // The weights 3, 6 and 1 add up to ten, so white stays 255 and nothing overflows. The ink
        // comes to (59 * 3 + 42 * 6 + 90) / 10 = 51.
        for (var i = 0; i < to.Length; i++)
            to[i] = (byte)((from[i * 4] * 3 + from[i * 4 + 1] * 6 + from[i * 4 + 2]) / 10);
        using var image = SKImage.FromBitmap(grey);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return new Baked(id, "png", WithResolution(png.ToArray()))
            .With(entry => entry with { Width = Width, Height = Height });
    }

    private static Baked Preview(string id, string svg)
    {
        // Only the outer size changes while the view box stays, so the whole sheet shrinks. The
        // pattern includes the start of the first rect to hit the svg element alone, and it must
        // match the text that Document writes, character for character.
        var small = svg.Replace($"""width="{Width}" height="{Height}"><rect""", $"""width="{PreviewWidth}" height="{PreviewHeight}"><rect""");
        using var bitmap = Painter.Paint(small, PreviewWidth, PreviewHeight);
        return Painter.Encode(id, bitmap, bitmap.Info.Rect);
    }

    private static string Document(StringBuilder body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}" width="{Width}" height="{Height}"><rect width="{Width}" height="{Height}" fill="#fff"/>{body}</svg>""";

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign, as a comma would split a number in
    /// path data. At most one decimal is kept: 6.22 becomes 6.2, and a step under 0.1 may vanish.
    /// </summary>
    private static string N(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    // Colouring pages: every area white, every edge in ink.
    private string ColoringPage(string name)
    {
        var drawing = XElement.Load(Path.Combine(assets, "pages", $"{name}.svg"));
        var box = Drawings.ViewBox(drawing);
        // The page's paper is no part of the picture.
        drawing.Descendants().Where(shape => shape.Name.LocalName == "rect" && (float?)shape.Attribute("width") >= box.Z
            && (float?)shape.Attribute("height") >= box.W).Remove();
        foreach (var shape in drawing.Descendants())
        {
            if (shape.Attribute("class")?.Value == "ink")
            {
                shape.SetAttributeValue("fill", Ink);
                shape.SetAttributeValue("stroke", "none");
            }
            else if (shape.Name.LocalName is "path" or "rect" or "circle" or "ellipse" or "polygon" or "polyline" or "line")
            {
                // An open line must stay unfilled, or its white inside would hide what is drawn
                // beneath it. The fill may come from a group around the shape, hence the walk
                // upwards.
                var open = shape.AncestorsAndSelf().Attributes("fill").FirstOrDefault()?.Value == "none";
                shape.SetAttributeValue("fill", open ? "none" : "#fff");
                shape.SetAttributeValue("stroke", Ink);
            }
        }

        var size = Right - Left;
        // The smaller ratio lets the whole drawing fit. A view box of 1040 by 1040 gets scale 2,
        // and its top left corner goes to 200, 714.
        var scale = MathF.Min(size / box.Z, (Bottom - Top) / box.W);
        var inner = string.Concat(drawing.Elements().Select(element => element.ToString()));
        // Transforms apply from right to left: the view box's corner moves to zero, then the
        // drawing is scaled, then centred. Dividing 14 by the scale makes the default line print
        // about 14 dots wide whatever the drawing's units.
        var body = new StringBuilder($"""<g transform="translate({N(Left + (size - box.Z * scale) / 2)} {N(Top + (Bottom - Top - box.W * scale) / 2)}) scale({N(scale)}) translate({N(-box.X)} {N(-box.Y)})" stroke-width="{N(14 / scale)}" stroke-linejoin="round" stroke-linecap="round">{inner}</g>""");
        return Document(body);
    }

    /// <summary>A picture in its own colours, but pale, so that it is known at a glance and takes little ink.</summary>
    private string Picture(string word, float x, float y, float size)
    {
        // The centre is at x and y, and size is the side in dots. Only the children are taken,
        // because the svg element around them has a fixed size of its own; 32 is the side of its
        // view box.
        var body = XElement.Parse(emoji.Svg(_pictures.Value[word]));
        var inner = string.Concat(body.Elements().Select(element => element.ToString()));
        return $"""<g transform="translate({N(x - size / 2)} {N(y - size / 2)}) scale({N(size / 32)})" opacity="0.62">{inner}</g>""";
    }

    /// <summary>
    /// The text is centred on x and stands with its baseline on y. With a stroke it is drawn hollow
    /// and the fill is ignored. Dashes and line width follow the size: 280 gives dashes of 20 and a
    /// line of 6.2.
    /// </summary>
    private string Text(string text, float x, float y, float size, string fill = Ink, string? stroke = null, bool dashed = false)
    {
        using var typeface = SKTypeface.FromFile(LearningFont);
        using var font = new SKFont(typeface, size);
        using var outline = font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y));
        var dash = dashed ? $""" stroke-dasharray="{N(size / 14)} {N(size / 14)}" """ : "";
        return stroke is null
            ? $"""<path d="{outline.ToSvgPathData()}" fill="{fill}"/>"""
            : $"""<path d="{outline.ToSvgPathData()}" fill="none" stroke="{stroke}" stroke-width="{N(size / 45)}"{dash} stroke-linejoin="round"/>""";
    }

    private static string Box(float x, float y, float width, float height) =>
        $"""<rect x="{N(x - width / 2)}" y="{N(y - height / 2)}" width="{N(width)}" height="{N(height)}" rx="24" fill="none" stroke="{Ink}" stroke-width="6"/>""";

    /// <summary>
    /// Round caps lengthen each dash by the line's width, so the gap has to be wider than that to
    /// show. At width 12, dashes and gaps of 26.4 leave 14.4 clear.
    /// </summary>
    private static string Dashed(string d, float width = 12) =>
        $"""<path d="{d}" fill="none" stroke="{Ink}" stroke-width="{N(width)}" stroke-dasharray="{N(width * 2.2f)} {N(width * 2.2f)}" stroke-linecap="round" stroke-linejoin="round"/>""";

    // Lines from one picture to another, one path a row.
    private string Lines(string path, IEnumerable<(string From, string To)> pairs)
    {
        var body = new StringBuilder();
        foreach (var (row, (from, to)) in pairs.Index())
        {
            var y = Top + 360 + row * 760;
            body.Append(Picture(from, Left + 200, y, 320)).Append(Picture(to, Right - 200, y, 320));
            var (start, end) = (Left + 400, Right - 400);
            var d = new StringBuilder($"M{N(start)} {N(y)}");
            const int steps = 8;
            // Waves need 48 short pieces to look round, while the other paths make do with eight.
            for (var i = 1; i <= steps * (path == "waves" ? 6 : 1); i++)
            {
                var t = i / (float)(steps * (path == "waves" ? 6 : 1));
                var px = start + (end - start) * t;
                // The zigzag goes down on odd points and up on even ones, except that the last
                // returns to y to meet the picture. Waves make three full turns, and as the sine
                // of six pi is zero they end level too.
                var py = path switch
                {
                    "zigzag" => y + (i % 2 == 0 ? -1 : 1) * (i == steps ? 0 : 150),
                    "waves" => y - 150 * MathF.Sin(t * MathF.PI * 6),
                    _ => y,
                };
                d.Append($" L{N(px)} {N(py)}");
            }

            body.Append(Dashed(d.ToString()));
            body.Append($"""<circle cx="{N(start)}" cy="{N(y)}" r="24" fill="{Ink}"/>""");
        }

        return Document(body);
    }

    private static string Shapes(string kind)
    {
        var body = new StringBuilder();
        foreach (var (x, y, size) in new[] { (Left + 520f, Top + 500f, 700f), (Right - 520, Top + 1150, 600), (Left + 560, Top + 1850, 560), (Right - 560, Top + 2450, 620) })
        {
            var r = size / 2;
            // A circle takes two half arcs, since an arc that ends where it starts draws nothing.
            // Any other kind falls through to the triangle. The second value is the path's first
            // point, where the dot shows the child to begin.
            var (d, start) = kind switch
            {
                "circles" => ($"M{N(x - r)} {N(y)} a{N(r)} {N(r)} 0 1 0 {N(2 * r)} 0 a{N(r)} {N(r)} 0 1 0 {N(-2 * r)} 0", new Vector2(x - r, y)),
                "squares" => ($"M{N(x - r)} {N(y - r)} h{N(size)} v{N(size)} h{N(-size)} Z", new Vector2(x - r, y - r)),
                _ => ($"M{N(x)} {N(y - r)} L{N(x + r)} {N(y + r * 0.8f)} L{N(x - r)} {N(y + r * 0.8f)} Z", new Vector2(x, y - r)),
            };
            body.Append(Dashed(d, 14));
            body.Append($"""<circle cx="{N(start.X)}" cy="{N(start.Y)}" r="26" fill="{Ink}"/>""");
        }

        return Document(body);
    }

    // Symbols to trace: a model with numbered start dots and arrows, then dotted copies and an empty line.
    private string Tracing(IEnumerable<string> symbols)
    {
        var list = symbols.ToList();
        var body = new StringBuilder();
        var rowHeight = (Bottom - Top) / list.Count;
        foreach (var (row, symbol) in list.Index())
        {
            // Four symbols give rows of 712 dots: the first baseline is at 330 + 712 * 0.82 =
            // 913.8 and the capitals are 427.2 high. The 18 percent left below it is room for
            // descenders.
            var baseline = Top + rowHeight * (row + 1) - rowHeight * 0.18f;
            var capHeight = rowHeight * 0.6f;
            body.Append($"""<line x1="{N(Left)}" y1="{N(baseline)}" x2="{N(Right)}" y2="{N(baseline)}" stroke="{Faint}" stroke-width="5"/>""");
            body.Append($"""<line x1="{N(Left)}" y1="{N(baseline - capHeight)}" x2="{N(Right)}" y2="{N(baseline - capHeight)}" stroke="{Pale}" stroke-width="4"/>""");
            body.Append($"""<line x1="{N(Left)}" y1="{N(baseline - capHeight * 0.58f)}" x2="{N(Right)}" y2="{N(baseline - capHeight * 0.58f)}" stroke="{Pale}" stroke-width="4" stroke-dasharray="20 20"/>""");
            var x = Left + 60;
            // The stroke table counts 100 units to the height of a capital, so this scale makes
            // letters reach the upper line.
            x = Symbol(body, symbol, x, baseline, capHeight / 100, model: true) + 120;
            // Narrow letters stop at six copies, and wide ones stop sooner, once less than a
            // capital's height is left before the margin.
            for (var copy = 0; copy < 6 && x < Right - capHeight; copy++)
                x = Symbol(body, symbol, x, baseline, capHeight / 100, model: false) + 110;
        }

        return Document(body);
    }

    /// <summary>Draws a symbol from the stroke table with its left edge at <paramref name="x"/>, and gives its right edge.</summary>
    private float Symbol(StringBuilder body, string symbol, float x, float baseline, float scale, bool model)
    {
        // A symbol may have several characters, as "10" does; each has its own strokes, numbered
        // from 1 again. A character without a row in the table throws.
        var strokes = symbol.SelectMany(c => new[] { (c, Strokes(_strokes.Value[c])) }).ToList();
        var starts = new List<Vector2>();
        foreach (var (_, lines) in strokes)
        {
            var points = lines.SelectMany(line => line).ToList();
            var (least, most) = (points.Min(p => p.X), points.Max(p => p.X));
            // Moves the leftmost point to x and turns the height over, as y grows upwards in the
            // table but downwards on the page. It reads x when called, so the points must be
            // placed before x moves on.
            Vector2 Place(Vector2 p) => new(x + (p.X - least) * scale, baseline - p.Y * scale);
            foreach (var (number, line) in lines.Index())
            {
                var placed = line.Select(Place).ToList();
                var d = "M" + string.Join(" L", placed.Select(p => $"{N(p.X)} {N(p.Y)}"));
                // A stroke of one point, such as a dot, would draw nothing. A tenth of a dot is
                // the shortest step that N keeps, and the round caps make it visible.
                if (placed.Count == 1)
                    d += $" L{N(placed[0].X + 0.1f)} {N(placed[0].Y)}";
                body.Append(model
                    ? $"""<path d="{d}" fill="none" stroke="{Faint}" stroke-width="{N(scale * 9)}" stroke-linecap="round" stroke-linejoin="round"/>"""
                    : Dashed(d, scale * 2.4f));
                if (!model)
                    continue;

                var start = placed[0];
                // Strokes often begin at one place, so each number moves 11 units further left for
                // every earlier start within 10 units. The third from the same point stands 9 + 22
                // = 31 units to the left.
                var shared = starts.Count(other => Vector2.Distance(other, start) < scale * 10);
                starts.Add(start);
                body.Append($"""<circle cx="{N(start.X)}" cy="{N(start.Y)}" r="{N(scale * 5)}" fill="{Ink}"/>""");
                body.Append(Text($"{number + 1}", start.X - scale * (9 + 11 * shared), start.Y - scale * 6, scale * 10));
                if (placed.Count > 1)
                    body.Append(Arrow(placed, scale));
            }

            x += (most - least) * scale + 30 * scale;
        }

        // Takes back the gap added after the last character, so the caller gets the true right
        // edge and adds its own spacing.
        return x - 30 * scale;
    }

    /// <summary>A solid head a third of the way along a stroke, pointing the way the pen goes.</summary>
    private static string Arrow(List<Vector2> line, float scale)
    {
        var lengths = line.Zip(line.Skip(1), Vector2.Distance).ToList();
        // Walks along the stroke to two fifths of its length. With three pieces of 10, the goal is
        // 12: the first piece is passed and the tip lies 2 into the second. The line needs two
        // points or more.
        var (wanted, walked) = (lengths.Sum() * 0.4f, 0f);
        var at = 0;
        while (at < lengths.Count - 1 && walked + lengths[at] < wanted)
            walked += lengths[at++];
        // Two equal points have no direction, and normalizing a zero vector would give NaN in the
        // path.
        var direction = line[at + 1] - line[at] is var step && step != Vector2.Zero ? Vector2.Normalize(step) : Vector2.UnitX;
        // The head is set 9 units to the side. Its nearer corner is then 5 units from the middle
        // of the stroke, just outside the model's half width of 4.5.
        var tip = line[at] + direction * (wanted - walked) + new Vector2(-direction.Y, direction.X) * scale * 9;
        var side = new Vector2(-direction.Y, direction.X) * scale * 4;
        var (a, b) = (tip - direction * scale * 8 + side, tip - direction * scale * 8 - side);
        return $"""<path d="M{N(a.X)} {N(a.Y)} L{N(tip.X)} {N(tip.Y)} L{N(b.X)} {N(b.Y)} Z" fill="{Ink}"/>""";
    }

    /// <summary>The strokes of one row of the stroke table, each as a line of points, in table units.</summary>
    public static List<List<Vector2>> Strokes(string row)
    {
        // A row holds strokes divided by "|", and a stroke holds steps divided by spaces: a point
        // "x,y", an "arc(...)" of six numbers or a "curve(...)" of six. After the split at "(", a
        // plain point has one part, which is both its name and its numbers.
        List<List<Vector2>> strokes = [];
        foreach (var text in row.Split('|'))
        {
            List<Vector2> line = [];
            foreach (var step in text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(step => step.TrimEnd(')').Split('(')))
            {
                var numbers = Array.ConvertAll(step[^1].Split(','), n => float.Parse(n, CultureInfo.InvariantCulture));
                switch (step[0], numbers)
                {
                    case (_, [var px, var py]):
                        line.Add(new(px, py));
                        break;
                    case ("arc", [var cx, var cy, var rx, var ry, var from, var to]):
                        // Places a point at least every 6 degrees, so a quarter turn gives 15
                        // pieces and 16 points. The arc adds its own first point, so it can open a
                        // stroke.
                        var pieces = (int)MathF.Ceiling(MathF.Abs(to - from) / 6);
                        for (var i = 0; i <= pieces; i++)
                        {
                            var angle = (from + (to - from) * i / pieces) * MathF.PI / 180;
                            line.Add(new(cx + rx * MathF.Cos(angle), cy + ry * MathF.Sin(angle)));
                        }

                        break;
                    case ("curve", [var x1, var y1, var x2, var y2, var ex, var ey]):
                        // A curve continues from the point before it and so cannot open a stroke.
                        // Its start is in the line already, which is why the count begins at 1.
                        // The weights are those of a cubic Bézier curve.
                        var p0 = line[^1];
                        for (var i = 1; i <= 16; i++)
                        {
                            var t = i / 16f;
                            var u = 1 - t;
                            line.Add(u * u * u * p0 + 3 * u * u * t * new Vector2(x1, y1) + 3 * u * t * t * new Vector2(x2, y2) + t * t * t * new Vector2(ex, ey));
                        }

                        break;
                    default:
                        throw new FormatException($"The stroke '{text}' cannot be read.");
                }
            }

            strokes.Add(line);
        }

        return strokes;
    }

    // Groups of pictures to count, each with an empty box for the number.
    private string Counting(int most, int seed)
    {
        // The choices depend on the order of calls to this generator, so one more call changes
        // everything drawn after it.
        var random = new Random(seed);
        var words = Countables.Where(_pictures.Value.ContainsKey).ToList();
        var rows = most <= 5 ? 5 : most <= 10 ? 5 : 4;
        var body = new StringBuilder();
        var rowHeight = (Bottom - Top) / rows;
        // Shuffling and then taking gives different counts on each row. With five rows and most at
        // 5, each number from 1 to 5 comes up once.
        var counts = Enumerable.Range(1, most).OrderBy(_ => random.Next()).Take(rows).ToList();
        foreach (var (row, count) in counts.Index())
        {
            var word = words[random.Next(words.Count)];
            var (columns, size) = most <= 10 ? (5, 230f) : (10, 150f);
            var top = Top + row * rowHeight;
            for (var i = 0; i < count; i++)
            {
                var (column, line) = (i % columns, i / columns);
                // Uses the largest possible count, not this row's, so groups start at the same
                // height in each row. For twenty there are two lines, 85 above and 85 below the
                // middle.
                var lines = (most + columns - 1) / columns;
                var y = top + rowHeight / 2 + (line - (lines - 1) / 2f) * (size + 20);
                // The last term leaves 50 more after the fifth picture of a line of ten, so that a
                // child can count on from five.
                body.Append(Picture(word, Left + size / 2 + column * (size + 20) + column / 5 * 50, y, size));
            }

            body.Append(Box(Right - 170, top + rowHeight / 2, 260, 260));
        }

        return Document(body);
    }

    private enum WordStyle { FirstLetter, Trace, Spell }

    private IEnumerable<string> Clear => _pictures.Value.Keys.Where(word => !Unclear.Contains(word));

    private IEnumerable<string> FirstLetterWords => Clear.Where(word => word.Length is 3 or 4 && word.All(char.IsAsciiLetterLower)).Order();

    private IEnumerable<string> ShortWords => Clear.Where(word => word.Length == 3 && word.All(char.IsAsciiLetterLower)).Order();

    /// <summary>
    /// Every other word is taken after sorting, so a word added to the table can change the choice
    /// of those that sort after it.
    /// </summary>
    private IEnumerable<string> SpellingWords => Clear.Where(word => word.Length is 4 or 5 && word.All(char.IsAsciiLetterLower))
        .Order(StringComparer.Ordinal).Where((_, index) => index % 2 == 0);

    // A picture on each row; its word with the first letter missing, or dotted to trace, or as empty boxes to spell.
    private string Words(IEnumerable<string> words, WordStyle style)
    {
        var body = new StringBuilder();
        var list = words.ToList();
        var rowHeight = (Bottom - Top) / list.Count;
        foreach (var (row, word) in list.Index())
        {
            var y = Top + rowHeight * row + rowHeight / 2;
            body.Append(Picture(word, Left + 200, y, 330));
            var start = Left + 500;
            switch (style)
            {
                case WordStyle.FirstLetter:
                    body.Append(Box(start + 120, y, 220, 260));
                    // Text centres its word, so the centre moves right by 95 for each letter, half
                    // of a rough letter width of 190. The rest of the word thus begins near the
                    // same place beside the box, whatever its length.
                    body.Append(Text(word[1..], start + 280 + word[1..].Length * 95, y + 110, 300));
                    break;
                case WordStyle.Trace:
                    body.Append(Text(word, start + 330, y + 40, 280, stroke: Ink, dashed: true));
                    body.Append($"""<line x1="{N(start + 780)}" y1="{N(y + 60)}" x2="{N(Right)}" y2="{N(y + 60)}" stroke="{Faint}" stroke-width="6"/>""");
                    break;
                default:
                    // Five letters, the longest spelling word, end at 2105, short of the right
                    // margin at 2280.
                    for (var i = 0; i < word.Length; i++)
                        body.Append(Box(start + 120 + i * 290, y, 250, 270));
                    break;
            }
        }

        return Document(body);
    }

    // Sums with an empty box for each result; the first sheets count with pictures.
    private string Sums(int most, bool pictured, int seed)
    {
        var random = new Random(seed);
        var body = new StringBuilder();
        var rows = pictured ? 5 : 10;
        var rowHeight = (Bottom - Top) / rows;
        var seen = new HashSet<(int, int)>();
        var words = Countables.Where(_pictures.Value.ContainsKey).ToList();
        for (var row = 0; row < rows; row++)
        {
            int a, b;
            // The upper bound of Next is exclusive, so both numbers run from 1 to most - 1 and
            // none is zero. A repeated pair is drawn again, though 3 + 4 and 4 + 3 count as
            // different, and sheets to twenty take only results above ten. The loop ends only
            // while unused pairs remain: there are 45 up to ten, for ten rows at most.
            do
                (a, b) = (random.Next(1, most), random.Next(1, most));
            while (a + b > most || !seen.Add((a, b)) || (most > 10 && a + b <= 10));
            var y = Top + rowHeight * row + rowHeight / 2;
            if (pictured)
            {
                var word = words[random.Next(words.Count)];
                for (var i = 0; i < a; i++)
                    body.Append(Picture(word, Left + 90 + (i % 3) * 170, y - 85 + (i / 3) * 170 - (a > 3 ? 0 : -85), 150));
                body.Append(Text("+", Left + 620, y + 60, 200));
                for (var i = 0; i < b; i++)
                    body.Append(Picture(word, Left + 820 + (i % 3) * 170, y - 85 + (i / 3) * 170 - (b > 3 ? 0 : -85), 150));
                body.Append(Text("=", Left + 1380, y + 60, 200));
                body.Append(Box(Right - 280, y, 300, 300));
            }
            else
            {
                body.Append(Text($"{a} + {b} =", Left + 800, y + 70, 210));
                body.Append(Box(Left + 1560, y, 300, 250));
            }
        }

        return Document(body);
    }

    // The numbers to a hundred, in rows of ten, with some left out to fill in.
    private string HundredChart(int seed)
    {
        var random = new Random(seed);
        // The range is 2 to 100, so the 1 is always printed as a start, and 70 numbers remain in
        // view.
        var gaps = Enumerable.Range(2, 99).OrderBy(_ => random.Next()).Take(30).ToHashSet();
        var body = new StringBuilder();
        var cell = (Right - Left) / 10;
        // Cells are 208 square, so the chart is 2080 high and begins at 330 + 384 = 714, centred
        // between the margins.
        var top = Top + ((Bottom - Top) - cell * 10) / 2;
        for (var n = 1; n <= 100; n++)
        {
            // Counting from zero keeps the tens at the end of their row: 40 is in column 9 of row
            // 3, and 41 opens row 4.
            var (column, row) = ((n - 1) % 10, (n - 1) / 10);
            var (x, y) = (Left + cell * column + cell / 2, top + cell * row + cell / 2);
            body.Append($"""<rect x="{N(x - cell / 2)}" y="{N(y - cell / 2)}" width="{N(cell)}" height="{N(cell)}" fill="none" stroke="{Faint}" stroke-width="5"/>""");
            if (!gaps.Contains(n))
                body.Append(Text($"{n}", x, y + cell * 0.2f, cell * 0.5f));
        }

        return Document(body);
    }
}
