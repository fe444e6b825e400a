using Sprindle.Foundation.Utils.Shared;
using Sprindle.Games.Framework.Completion;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.PaintingZone;

namespace Sprindle.Minigames.Coloring.Water;

/// <summary>Follows on a coarse grid how much of the page is wet, offers the complete button, and ends the game.</summary>
public sealed class ColoringAreaInstantiater(WaterColoringStorage storage, CanvasController canvas, LineConfig lineConfig)
    : Component
{
    private const int Side = Constants.countOfMatrixWaterColoring;
    private const float WidthImage = 2048, Cell = WidthImage / Side;

    private readonly Trigger _gameCompleteTrigger = new();
    private List<Vector2> _dryCells = AllCells();

    /// <summary>The share of wet cells beyond which the back button becomes the complete button.</summary>
    public required float PercentTrue { get; init; }

    /// <summary>The share beyond which the game ends by itself.</summary>
    public required float PercentForEnding { get; init; }

    /// <summary>How near to a cell's middle the brush must pass.</summary>
    public float Radius { get; init; } = 105;

    /// <summary>Their middles, in canvas points.</summary>
    public IReadOnlyList<Vector2> DryCells => _dryCells;

    public void OnCompleteButtonClick()
    {
        if (_gameCompleteTrigger.Value)
            Signals.Get<GameInfoSoundInvokerSignal>().Dispatch();
    }

    public void GameEnd()
    {
        Signals.Get<GameAutomaticEndingSignal>().Dispatch();
        Preferences.SetInt(storage.UniqueID + GameConstants.WATERCOLORING, 1);
        IsEnabled = false;
    }

    protected override void Created() => Subscribe(() => storage.OnAssetPrepared += Init, () => storage.OnAssetPrepared -= Init);

    protected override void Enabled()
    {
        Listen(InputController.OnLineGrown, AddThisArea);
        Listen(InputController.OnLineFinished, CheckForEnding);
        Subscribe(() => canvas.OnCanvasCleared += ReloadArea, () => canvas.OnCanvasCleared -= ReloadArea);
    }

    private static List<Vector2> AllCells() =>
    [
        .. from row in Enumerable.Range(0, Side)
           from column in Enumerable.Range(0, Side)
           select new Vector2((column + 0.5f) * Cell - WidthImage / 2, WidthImage / 2 - (row + 0.5f) * Cell),
    ];

    private void Init()
    {
        lineConfig.Texture = storage.WaterColoringModel.Texture;
        canvas.ClearCanvas();
    }

    private void AddThisArea(Vector2 from, Vector2 to) => _dryCells.RemoveAll(cell =>
    {
        var along = from == to ? 0 : Mathf.Clamp01(Vector2.Dot(cell - from, to - from) / Vector2.DistanceSquared(from, to));
        return Vector2.Distance(cell, Vector2.Lerp(from, to, along)) < Radius;
    });

    private void ReloadArea() => _dryCells = AllCells();

    private void CheckForEnding()
    {
        var wet = Side * Side - _dryCells.Count;
        if (wet > PercentTrue * Side * Side)
            Signals.Get<BackButtonChangeIntoCompleteButtonSignal>().Dispatch();
        if (wet > PercentForEnding * Side * Side)
            OnCompleteButtonClick();
    }
}
