using System.Diagnostics.CodeAnalysis;
using Sprindle.Children.Levels;
using Sprindle.Foundation.Utils.Instances;
using Sprindle.Foundation.Utils.Properties;

namespace Sprindle.ParentalZone.Printables;

/// <summary>
/// A level's worksheets, each with its preview and whether it was saved. A preview that cannot be had leaves out only its
/// own worksheet. Lists are kept for as long as the screen lives, so a level chosen again shows at once.
/// </summary>
public sealed class GetPrintablesUseCase(ChildLevelPrintablesConfig childLevelPrintablesConfig, IPrintableSavedChecker printableSaver)
{
    private readonly Dictionary<ChildLevelType, GetPrintablesOutputData> _cachedData = [];

    public bool TryGetCached(ChildLevelType childLevel, [NotNullWhen(true)] out GetPrintablesOutputData? output) =>
        _cachedData.TryGetValue(childLevel, out output);

    public async Task<GetPrintablesOutputData> ExecuteAsync(ChildLevelType childLevel)
    {
        if (_cachedData.TryGetValue(childLevel, out var cached))
            return cached;

        var items = await Task.WhenAll(childLevelPrintablesConfig.GetPrintablesByChildLevel(childLevel)
            .Select(config => LoadPrintableItem(config)));
        var output = new GetPrintablesOutputData([.. items.OfType<PrintableItem>()]);
        return _cachedData.TryAdd(childLevel, output) ? output : _cachedData[childLevel];
    }

    public PrintableStateType GetState(PrintableData data) =>
        printableSaver.IsPrintableSaved(data) ? PrintableStateType.AlreadyDownloaded : PrintableStateType.CanDownload;

    public void CleanCache() => _cachedData.Clear();

    private async Task<PrintableItem?> LoadPrintableItem(PrintableData data) =>
        await data.GetPreviewIconAsync() is { HasValue: true } preview
            ? new PrintableItem(new Property<PrintableStateType>(GetState(data)), data, preview.Value)
            : null;
}

/// <summary>
/// Shows the worksheets of the level asked for last. A list that arrives after another level was chosen is kept, but not
/// shown over the later choice.
/// </summary>
public sealed class GetPrintablesController(GetPrintablesUseCase useCase, GetPrintablesPresenter presenter) : Component
{
    private ChildLevelType? _selectedChildLevel;

    public event Action<ChildLevelType>? OnLevelChosen;

    public ChildLevelType? SelectedChildLevel => _selectedChildLevel;

    public void RunDefault() => Run(GetCurrentChildLevelFromCurrentChild());

    public ChildLevelType GetCurrentChildLevelFromCurrentChild() => ChildInfoExtension.GetCurrentLevel();

    public async void Run(ChildLevelType childLevel)
    {
        if (_selectedChildLevel == childLevel && presenter.Shows == childLevel)
            return;

        _selectedChildLevel = childLevel;
        OnLevelChosen?.Invoke(childLevel);
        if (useCase.TryGetCached(childLevel, out var cached))
        {
            presenter.Present(childLevel, cached);
            return;
        }

        presenter.ShowWaiting();
        var output = await useCase.ExecuteAsync(childLevel);
        if (IsRunning && _selectedChildLevel == childLevel)
            presenter.Present(childLevel, output);
    }

    protected override void Enabled() => RunDefault();

    protected override void Destroyed() => useCase.CleanCache();
}

public sealed class GetPrintablesPresenter(ItemFactory<PrintableViewItem> printableViewItemFactory, Node printableItemParent,
    IPrintableSaver printableSaver, Node candies)
{
    public ChildLevelType? Shows { get; private set; }

    public void ShowWaiting()
    {
        Shows = null;
        printableViewItemFactory.Clean();
        candies.IsActive = true;
    }

    public void Present(ChildLevelType level, GetPrintablesOutputData output)
    {
        Shows = level;
        candies.IsActive = false;
        printableViewItemFactory.Clean();
        foreach (var item in output.PrintableItems)
            printableViewItemFactory.Create(printableItemParent).Show(item, printableSaver);
    }
}

/// <summary>One tab of the levels.</summary>
public sealed class GetPrintableControllerByChildLevel(ChildLevelType childLevel, GetPrintablesController controller) : Component
{
    public void Run() => controller.Run(childLevel);
}
