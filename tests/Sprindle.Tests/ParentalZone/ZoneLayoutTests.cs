/*
 * Opens the zone's cards in turn and measures the world rectangles of their controls. Apart does
 * the common check for the skills, the child's profile and the account profile: each part within
 * the padding, no two overlapping. The worksheets have their own test, because their badges are
 * meant to stick out over the sheets. Pixel sizes are divided by Canvas.PixelsPerUnit before they
 * meet world rectangles.
 */
using Sprindle.Scenes.Widgets;

namespace Sprindle.Tests.ParentalZone;

/// <summary>The zone's crowded cards, in each language: every control inside its card's padding and clear of its neighbours.</summary>
public sealed class ZoneLayoutTests
{
    /// <summary>
    /// In canvas pixels, so it must be converted to world units before use.
    /// </summary>
    private const float Padding = 16;

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Spanish)]
    public void The_profile_the_skills_and_an_account_keep_their_parts_inside_their_cards_and_apart(string language)
    {
        using var app = Player.BeforeAnyScene();
        Localization.TrySetLanguage(language);
        app.AddChild(character: CharacterType.Rabbit);
        app.AddAccount("Ann");
        app.AddAccount("Ben", ChildLevelType.Grade);
        app.Open(SceneType.ParentalZone);
        app.Wait(1);

        app.Click("Rewards tab");
        app.Wait(1);
        var skills = app.Find("Rewards/Skills").Children;
        // The counts here and below keep a changed node name or a missing control from quietly
        // shrinking the list that Apart checks.
        Assert.Equal(6, skills.Count);
        // Two parts for each skill, its percentage and its first child, so twelve rectangles are
        // compared with one another.
        Apart(app.Find("Rewards"), [.. skills.SelectMany(skill => new[] { skill.FindNode("Percent")!, skill.Children[0] })]);

        app.Click("Children tab");
        app.Click("Child row");
        app.Wait(0.8);
        // Climbs from a button known by name to the nearest PopIn above it, whose node serves as
        // the profile's card.
        var profile = app.Find("Change name").FindAbove<PopIn>()!.Node;
        var heroes = app.FindAll<Slab>(slab => slab.Node.Name.EndsWith(" choice")).Select(slab => slab.Node).ToList();
        Assert.Equal(4, heroes.Count);
        Apart(profile, [.. heroes, app.Find("Previous level"), app.Find("Next level")]);

        app.Click("Back");
        app.Wait(0.6);
        app.Click("Settings");
        app.Wait(0.6);
        app.Click("Open accounts");
        app.Wait(0.8);
        // Account 2 is made the main one, yet the profile opened next is that of account 1, so the
        // highlighted level is checked on an account that is not the main one.
        app.Click("Account 2/Make main");
        app.Click("Account 1/Name");
        app.Wait(0.8);
        var levels = app.FindAll<Slab>(slab => slab.Node.Name.EndsWith(" account level")).Select(slab => slab.Node).ToList();
        Assert.Equal(5, levels.Count);
        Apart(app.Find("Account profile"), [.. levels, app.Find("Save account"), app.Find("Name field")]);
        // The expected list has one entry, so the check fails when no level is coloured as chosen,
        // when two are, or when the coloured one differs from the label.
        Assert.Equal([app.Find("Profile level").Get<Label>().Text],
            levels.Where(level => level.Get<Slab>().Color == Palette.Sun).Select(level => level.FindBelow<Label>()!.Text));
    }

    [Fact]
    public void The_worksheets_keep_their_badges_on_their_sheets_top_edges_and_their_sheets_below_the_level_tabs()
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild();
        app.Open(SceneType.ParentalZone);
        app.Wait(1);
        app.Click("Worksheets tab");
        app.Wait(1);

        var sheets = app.FindAll<Sprindle.ParentalZone.Printables.PrintableViewItem>().Select(sheet => sheet.Node).ToList();
        Assert.NotEmpty(sheets);
        var window = app.Find("Worksheets").FindNode("Scroll")!.WorldRect;
        Assert.All(sheets, sheet => Assert.All(((string[])["Can save", "Saved"]).Select(name => sheet.FindNode(name)!), badge =>
        {
            // Over the sheet's top edge, where it hides no line of the sheet, but within its sides.
            var (rect, card) = (badge.WorldRect, sheet.WorldRect);
            Assert.True(rect.Min.X >= card.Min.X && rect.Max.X <= card.Max.X, $"{badge.Name} leaves its sheet's sides.");
            // Y grows upwards, so Max.Y is the sheet's top: the badge has to begin below it and
            // end above it.
            Assert.True(rect.Min.Y < card.Max.Y && rect.Max.Y > card.Max.Y, $"{badge.Name} is not on its sheet's top edge.");
        }));
        // A slab's lip hangs below its rectangle, so the lowest drawn point of a tab is its Min.Y
        // less the lip's depth.
        var lowest = app.Find("Level tabs").Children.Min(tab => tab.WorldRect.Min.Y - Slab.LipDepth / Canvas.PixelsPerUnit);
        Assert.True(lowest > window.Max.Y, "The sheets' window reaches up under the level tabs.");
    }

    /// <summary>Each part, with the lip under it, lies inside the card's padding and overlaps no other; edges may meet.</summary>
    private static void Apart(Node card, IReadOnlyList<Node> parts)
    {
        // Growing by a negative amount shrinks the card's rectangle by the padding on each side.
        var inside = card.WorldRect.Grown(-Padding / Canvas.PixelsPerUnit);
        // Lowers the bottom edge by the lip for parts where a Slab is found; plain parts, such as
        // labels, keep their rectangle.
        var rects = parts.Select(part => (part.Name, Rect: Rect.Between(
            part.WorldRect.Min - new Vector2(0, part.Find<Slab>() is null ? 0 : Slab.LipDepth / Canvas.PixelsPerUnit),
            part.WorldRect.Max))).ToList();
        Assert.All(rects, part => Assert.True(inside.Contains(part.Rect), $"{part.Name} leaves {card.Name}'s padding."));
        // Skipping up to and including a's own index takes each pair once: of three parts, 0-1,
        // 0-2 and 1-2. Both rectangles are shrunk by a pixel on each side, so shared edges pass,
        // as does an overlap of less than two pixels.
        var touching = from a in rects.Index()
                       from b in rects.Skip(a.Index + 1)
                       where a.Item.Rect.Grown(-1 / Canvas.PixelsPerUnit).Overlaps(b.Rect.Grown(-1 / Canvas.PixelsPerUnit))
                       select $"{a.Item.Name} and {b.Name}";
        Assert.Empty(touching);
    }
}
