using Sprindle.Children.Levels;
using Sprindle.Foundation.Utils.Instances;
using Sprindle.ParentalZone.Printables;
using Sprindle.Toolkit.Ambience;
using Sprindle.Toolkit.Media;

namespace Sprindle.Scenes.ParentalZone.Zone;

public static partial class ParentalZoneScreen
{
    private const int SheetColumns = 6;
    private const float SheetCell = 228, SheetRow = 318;

    /// <summary>
    /// Where a sheet's badge stands: on the card's top corner, just over its edge and above the sheet's first line, within
    /// the card's sides and the row's top, so that the window showing the sheets does not cut it. The whole sheet is what
    /// a tap saves; the badge only tells whether it is saved.
    /// </summary>
    private static readonly Vector2 CornerBadge = new(68, 118);

    private const float BadgeSize = 64;

    /// <summary>The worksheets ship with the app, in the folder that this names.</summary>
    [Asset(PrintableUrlConfig.AssetName)]
    public static PrintableUrlConfig WorksheetFolder() => new("worksheets");

    /// <summary>Each level's worksheets, as the baker listed them. A name says what the sheet holds.</summary>
    [Asset(ChildLevelPrintablesConfig.AssetName)]
    public static ChildLevelPrintablesConfig WorksheetsByLevel()
    {
        var folder = Config.Load<PrintableUrlConfig>(PrintableUrlConfig.AssetName);
        var rows = Content.Table($"{folder.BaseUrl}/index").ToList();
        return new(Levels.ToDictionary(level => level, level => rows
            .Where(row => row[1] == $"{level}")
            .Select(row => new PrintableDataConfig(
                string.Format(Localization.Text($"zone/worksheets/{row[2]}"), Subject(row[3])), row[0], folder, $"{row[0]}/preview",
                $"{row[0]}/sheet"))
            .ToList()));
    }

    /// <summary>A sheet's subject in the chosen language, where it is a word rather than letters or numbers.</summary>
    private static string Subject(string subject) =>
        Localization.HasText($"zone/worksheets/subject/{subject}") ? Localization.Text($"zone/worksheets/subject/{subject}") : subject;

    /// <summary>A tab for each level, and the worksheets of the level chosen, to save for printing.</summary>
    private static Node Worksheets()
    {
        var grid = Kit.Grid(SheetColumns, SheetCell, SheetRow).Named("Sheets");
        var waiting = Kit.Picture("emoji/hourglass-not-done", 120).Named("Waiting").At(0, -90)
            .With(new Pulse(new(0.85f, 0.85f), 0.6f)).Inactive();
        var saved = SavedPopup(out var tell);
        var saver = new PrintableSaverPopupFacade(new PrintableSaver(new GallerySaver()), tell);
        var items = new ItemFactory<PrintableViewItem>(new(Sheet));
        var presenter = new GetPrintablesPresenter(items, grid, saver, waiting);
        var useCase = new GetPrintablesUseCase(Config.Load<ChildLevelPrintablesConfig>(ChildLevelPrintablesConfig.AssetName),
            new PrintableSaver(new GallerySaver()));
        var controller = new GetPrintablesController(useCase, presenter);
        var tabs = Kit.Row(16, Levels.Select(level => LevelTab(level, controller))).Named("Level tabs");
        controller.OnLevelChosen += chosen =>
        {
            foreach (var (level, tab) in Levels.Zip(tabs.Children))
                tab.Get<Slab>().Color = level == chosen ? Palette.Sun : Color.White;
        };
        return Card("zone/worksheets/title",
            Note("zone/worksheets/note").At(0, CardHeight / 2 - 140),
            tabs.At(0, 175),
            Kit.VerticalScroll(SheetColumns * SheetCell, 490, grid).At(0, -150),
            waiting,
            items,
            saver,
            controller,
            saved).Named("Worksheets");
    }

    /// <summary>Each as wide as its level's name, so that a long one keeps to one line; the five fit the card in either language.</summary>
    private static Node LevelTab(ChildLevelType level, GetPrintablesController controller) =>
        Kit.Card(250, 96, Color.White, Box.Round).Named($"{level} sheets")
            .Pressable(Sprindle.Toolkit.Audio.Interface.SoundType.Tap, Kit.Text(LevelNames.GetName(level), 36).Stretched(16, 8))
            .With(new FitsText(28, 200, 290), new GetPrintableControllerByChildLevel(level, controller).As(out var tab)).OnClick(tab.Run);

    private static Node Sheet()
    {
        var canSave = Kit.Disc(BadgeSize, Palette.Sky).Named("Can save").At(CornerBadge.X, CornerBadge.Y).With(Kit.Icon(Glyph.Download, 40));
        var saved = Kit.Disc(BadgeSize, Palette.Leaf).Named("Saved").At(CornerBadge.X, CornerBadge.Y).With(Kit.Icon(Glyph.Check, 40)).Inactive();
        var saving = Kit.Picture("emoji/hourglass-not-done", 80).Named("Saving").With(new Pulse(new(0.85f, 0.85f), 0.5f)).Inactive();
        var state = new PrintableStateActivator(canSave, saved, saving);
        var sheet = Kit.Card(208, 296, Color.White, 20).Named("Sheet").Pressable(Sprindle.Toolkit.Audio.Interface.SoundType.Tap,
            Kit.Picture((Sprite?)null, 0).Named("Preview").Sized(192, 272).Having(out Image preview), canSave, saved, saving);
        return sheet.With(state, new PrintableViewItem(preview, state)).OnClick(state.Activate);
    }

    /// <summary>Says where a worksheet was saved, or that it was not.</summary>
    private static Node SavedPopup(out Action<string?> tell)
    {
        var card = Kit.Card(1200, 520, radius: 56).Named("Sheet saved").With(
            Image.HitArea(),
            Header("zone/worksheets/saved").Named("Outcome").At(0, 140).Having(out Translation outcome),
            Kit.Text("", 36, Quiet).Named("Where").Sized(1080, 150).At(0, -10).Having(out Label where),
            Kit.TextButton("zone/worksheets/done", Palette.Leaf, 360).Named("Done").At(0, -170));
        var popup = Kit.Popup(card, out var scaler).Named("Saved sheet popup");
        card.FindNode("Done")!.OnClick(scaler.Close);
        tell = path =>
        {
            outcome.Term = path is null ? "zone/worksheets/not-saved" : "zone/worksheets/saved";
            where.Text = path is null ? Localization.Text("zone/worksheets/not-saved-text") : SavedPlace.FolderAndName(path);
            scaler.Open();
        };
        return popup;
    }
}
