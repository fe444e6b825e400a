using Sprindle.Games.Framework.Completion;
using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>Puts the game's symbols on the page one after another, and ends the game after the last.</summary>
public sealed class TraceLoader(CanvasController canvasController) : Component
{
    private Queue<(TraceLoadedModel Model, TraceData Data)> _traceModelsQueue = [];
    private Node? _traceTemplate;

    public int OneModelPlayCount { get; init; } = 3;
    public int MoreModelsPlayCount { get; init; } = 1;

    /// <summary>How often each symbol of this game is traced.</summary>
    public int PlayCount { get; private set; } = 1;

    /// <summary>The symbol that is shown.</summary>
    public TraceLoadedModel? TraceLoadedModel { get; private set; }

    public CanvasController Canvas => canvasController;

    public async Task LoadAsync()
    {
        Take(await GameLoader.GetLastSavedLoadedGames<TraceLoadedModel, TraceData>());
        if (!IsDestroyed)
            InstantiateTraceTemplate();
    }

    /// <summary>
    /// Lays the first symbol's things on the page as the scene is built, if the game's content is in, as it is behind the
    /// curtain: their pictures are then decoded with the scene's, rather than in the first frames that it shows.
    /// </summary>
    public void LayOutFirstSymbol()
    {
        if (GameLoader.GetLastSavedLoadedGames<TraceLoadedModel, TraceData>() is not { IsCompletedSuccessfully: true } loaded)
            return;

        Take(loaded.Result);
        // The canvas sets up the first page as it is made.
        if (_traceModelsQueue.TryDequeue(out var first))
            Show(first.Model);
    }

    public void InstantiateTraceTemplate()
    {
        if (!_traceModelsQueue.TryDequeue(out var next))
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        canvasController.ClearCanvas();
        // The canvas sets up the game's first page as it is made, behind the curtain; a second set-up would make it anew.
        if (canvasController.PageConfig != next.Data)
            canvasController.SetActivePageConfig(next.Data);
        Show(next.Model);
    }

    protected override void Enabled() => Listen<GameCompleteSignal>(InstantiateTraceTemplate);

    protected override void Started()
    {
        if (TraceLoadedModel is null)
            LoadAsync().Forget();
    }

    private void Take(List<(TraceLoadedModel Model, TraceData Data)> symbols)
    {
        _traceModelsQueue = new(symbols);
        PlayCount = _traceModelsQueue.Count > 1 ? MoreModelsPlayCount : OneModelPlayCount;
    }

    private void Show(TraceLoadedModel symbol)
    {
        // Switched off first: it lasts until the frame ends, and must not hear its successor.
        _traceTemplate?.Inactive().Destroy();
        TraceLoadedModel = symbol;
        _traceTemplate = symbol.LoadedTemplate.InstantiateNode(canvasController.Node);
    }
}
