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
        _traceModelsQueue = new(await GameLoader.GetLastSavedLoadedGames<TraceLoadedModel, TraceData>());
        PlayCount = _traceModelsQueue.Count > 1 ? MoreModelsPlayCount : OneModelPlayCount;
        if (!IsDestroyed)
            InstantiateTraceTemplate();
    }

    public void InstantiateTraceTemplate()
    {
        if (!_traceModelsQueue.TryDequeue(out var next))
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        // Switched off first: it lasts until the frame ends, and must not hear its successor.
        _traceTemplate?.Inactive().Destroy();
        TraceLoadedModel = next.Model;
        canvasController.ClearCanvas();
        // The canvas sets up the game's first page as it is made, behind the curtain; a second set-up would make it anew.
        if (canvasController.PageConfig != next.Data)
            canvasController.SetActivePageConfig(next.Data);
        _traceTemplate = next.Model.LoadedTemplate.InstantiateNode(canvasController.Node);
    }

    protected override void Enabled() => Listen<GameCompleteSignal>(InstantiateTraceTemplate);

    protected override void Started() => LoadAsync().Forget();
}
