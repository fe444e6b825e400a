/*
 * Tests the worksheets tab, from the previews of each level to the picture files that a click
 * saves. Zone opens the tab for most tests and hands back the folder the files go to. Saving takes
 * real time while the screen moves in app time, so tests wait first for IsSaving to end and then
 * for the result to appear. Measure reads size and density straight from the PNG bytes, and one
 * test calls the use case without any screen.
 */
using System.Buffers.Binary;
using Sprindle.Children.Levels;
using Sprindle.ParentalZone.Printables;
using Sprindle.Scenes.ParentalZone.Zone;
using Sprindle.Toolkit.Media;

namespace Sprindle.Tests.ParentalZone;

public sealed class WorksheetTests
{
    private static ChildLevelPrintablesConfig Shipped => Config.Load<ChildLevelPrintablesConfig>(ChildLevelPrintablesConfig.AssetName);

    [Fact]
    public void Every_level_has_a_dozen_sheets_and_every_sheet_is_saved_by_pointer_as_a_printable_page()
    {
        using var app = Zone(out var album);
        var count = 0;
        foreach (var level in ParentalZoneScreen.Levels)
        {
            app.Click($"{level} sheets");
            app.Wait(1);
            var sheets = app.FindAll<PrintableViewItem>();
            Assert.True(sheets.Count >= 12, $"{level} has {sheets.Count} sheets");
            foreach (var sheet in sheets)
            {
                app.Click(sheet);
                // Real time has to pass for the save to end; the app time waited afterwards lets
                // the message with Done come up.
                app.WaitInRealTime(() => !PrintableStateActivator.IsSaving);
                app.Wait(0.8);
                app.Click("Done");
                app.Wait(0.4);
                Assert.True(sheet.Node.FindNode("Saved")!.IsActive);
                count++;
            }
        }

        var files = Directory.GetFiles(album);
        Assert.Equal(count, files.Length);
        // An A4 page at 300 dots per inch: 210 mm is 2480 dots, 297 mm is 3508, and 300 / 0.0254
        // gives 11811 dots per metre.
        Assert.All(files, file => Assert.Equal((2480, 3508, 11811u), Measure(File.ReadAllBytes(file))));
        // Compares the files with the shipped lists as well as with the clicks, so a sheet missing
        // from the screen is noticed. Toddler is counted by name and the first of Levels skipped,
        // which relies on Toddler standing first.
        Assert.Equal(count, Shipped.GetPrintablesByChildLevel(ChildLevelType.Toddler).Count
            + ParentalZoneScreen.Levels.Skip(1).Sum(level => Shipped.GetPrintablesByChildLevel(level).Count));
    }

    [Fact]
    public void A_sheet_that_cannot_be_written_is_said_so_and_not_marked_and_a_sheet_saved_again_later_gets_a_number()
    {
        using var app = Zone(out var album);
        Directory.CreateDirectory(Path.GetDirectoryName(album)!);
        // A plain file with the album's name keeps a folder from being made there, so the save
        // must fail. The parent folder is created first because WriteAllText does not create it.
        File.WriteAllText(album, "in the way");
        app.ExpectError("Gallery save operation is failed");
        var sheet = app.FindAll<PrintableViewItem>()[0];

        app.Click(sheet);
        app.WaitInRealTime(() => !PrintableStateActivator.IsSaving);
        app.Wait(0.8);
        Assert.Contains(Localization.Text("zone/worksheets/not-saved"), app.Texts);
        Assert.True(sheet.Node.FindNode("Can save")!.IsActive);

        // With the blocking file gone, the same sheet can be saved in the ordinary way.
        File.Delete(album);
        app.Click("Done");
        app.Wait(0.4);
        app.Click(sheet);
        app.WaitInRealTime(() => !PrintableStateActivator.IsSaving);
        app.Wait(0.8);
        // The saved mark does not outlast a restart, though the file does. The sheet can therefore
        // be saved again, and its second file gets " (2)" instead of replacing the first.
        app.Restart();
        app.Open(SceneType.ParentalZone);
        app.Wait(1);
        app.Click("Worksheets tab");
        app.Wait(1);
        sheet = app.FindAll<PrintableViewItem>()[0];
        Assert.True(sheet.Node.FindNode("Can save")!.IsActive);
        app.Click(sheet);
        app.WaitInRealTime(() => !PrintableStateActivator.IsSaving);
        app.Wait(0.8);

        Assert.Equal(2, Directory.GetFiles(album).Length);
        var again = Assert.Single(Directory.GetFiles(album), file => file.EndsWith(" (2).png", StringComparison.Ordinal));
        Assert.Contains(SavedPlace.FolderAndName(again), app.Texts);
    }

    [Fact]
    public void One_save_runs_at_a_time_and_a_later_choice_of_level_is_not_replaced_by_a_slower_one()
    {
        using var app = Zone(out var album);
        var sheets = app.FindAll<PrintableViewItem>();
        app.Click(sheets[0]);
        // This click and the next arrive while the first save is running and must start none of
        // their own, so one file is expected in the end.
        app.Click(sheets[1]);
        app.Click(sheets[0]);
        app.WaitInRealTime(() => !PrintableStateActivator.IsSaving);
        app.Wait(0.8);
        Assert.Single(Directory.GetFiles(album));

        app.Click("Done");
        app.Wait(0.5);
        // Both levels are chosen with no wait between them, so Toddler's previews may still be
        // loading when Grade is picked. Whichever loads last, only Grade's may show.
        app.Click("Toddler sheets");
        app.Click("Grade sheets");
        app.Wait(1.5);
        Assert.All(app.FindAll<PrintableViewItem>(), item => Assert.StartsWith("worksheets/grade-", item.Node.FindNode("Preview")!.Get<Image>().Sprite!.Id));
    }

    [Fact]
    public void A_preview_that_cannot_be_had_leaves_out_only_its_own_sheet()
    {
        using var app = Player.Bare();
        var folder = new PrintableUrlConfig("worksheets");
        var config = new ChildLevelPrintablesConfig(new()
        {
            [ChildLevelType.Toddler] = [new("Lost", "x", folder, "lost/preview", "lost/sheet"), new("Shown", "1", folder, "toddler-01/preview", "toddler-01/sheet")],
        });
        // Built by hand from a list of two sheets, the first with paths that lead to no preview.
        // The result must keep the second and log the first under its unique name, which joins
        // name and version: Lost-x.
        var useCase = new GetPrintablesUseCase(config, new PrintableSaver(new GallerySaver()));

        var output = app.Await(useCase.ExecuteAsync(ChildLevelType.Toddler));

        Assert.Equal(["Shown-1"], output.PrintableItems.Select(item => item.Data.UniqueName));
        Assert.Contains(app.Log, entry => entry.Message.Contains("Lost-x", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Spanish)]
    public void Each_level_s_tab_names_it_on_one_line_in_full_size_and_the_tabs_fit_the_card_side_by_side(string language)
    {
        using var app = Zone(out _);
        Localization.TrySetLanguage(language);
        app.Wait(0.5);
        var card = app.Find("Worksheets").WorldRect;
        var tabs = ParentalZoneScreen.Levels.Select(level => app.Find($"{level} sheets")).ToList();

        Assert.All(tabs, tab =>
        {
            var name = tab.FindBelow<Label>()!;
            // Equal font sizes mean the text was not shrunk to fit. A height under one and a half
            // font sizes rules out a second line: at size 20 the limit is 30, which two lines
            // would pass.
            Assert.True(name.FittedFontSize == name.FontSize && name.TextSize.Y < 1.5f * name.FontSize, $"{name.Text} does not keep to one line.");
            Assert.True(card.Contains(tab.WorldRect), $"{name.Text} leaves the card.");
        });
        // Pairs each tab with the one after it, so only neighbours in the order of Levels are
        // compared.
        Assert.All(tabs.Zip(tabs.Skip(1)), pair => Assert.False(pair.First.WorldRect.Overlaps(pair.Second.WorldRect)));
    }

    /// <summary>
    /// Leaves the app with one PreK1 child and the worksheets tab open. The caller owns the player
    /// and must dispose it. The album path is only worked out here, not created, so a test can put
    /// something else in its place.
    /// </summary>
    private static Player Zone(out string album)
    {
        var app = Player.BeforeAnyScene();
        app.AddChild(ChildLevelType.PreK1);
        app.Open(SceneType.ParentalZone);
        app.Wait(1);
        app.Click("Worksheets tab");
        app.Wait(1);
        album = Path.Combine(app.Run.Options.PicturesFolder, PrintableSaver.FolderInGallery);
        return app;
    }

    private static (int Width, int Height, uint DotsPerMetre) Measure(byte[] png)
    {
        // In a PNG, 8 bytes of signature and 8 of chunk length and type come before the header's
        // data, so the width lies at byte 16 and the height at 20, both big-endian.
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
        var at = png.AsSpan().IndexOf("pHYs"u8);
        // The horizontal density follows the four letters of the chunk's type, hence the step of
        // 4. Without that chunk the result is 0, which fails the comparison.
        return (width, height, at < 0 ? 0 : BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 4)));
    }
}
