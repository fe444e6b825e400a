using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

/// <summary>Hands the scene the loaded cut-out picture, which is read and never woken.</summary>
public sealed class CutoutPuzzleStorage : Storage<CutoutElementsContainer>
{
    public CutoutElementsContainer CutoutTemplate => Container;

    protected override string QuestionOf(CutoutElementsContainer container) => container.QuestionAudioTerm;
}

/// <summary>Shows a live copy of the picture and speaks its task; those who wait for the copy hear at once.</summary>
/// <param name="parent">Where the copy goes: the picture is drawn in a canvas's pixels.</param>
public sealed class CutoutTemplateDisplayer(CutoutPuzzleStorage storage, Node parent) : Component
{
    private CutoutElementsContainer? _localTemplate;

    public event Action? OnPrepared;

    public CutoutElementsContainer? CutoutTemplate { get; private set; }

    public void Init()
    {
        _localTemplate = storage.CutoutTemplate;
        InstantiateCutoutTemplate();
    }

    public void InstantiateCutoutTemplate()
    {
        CutoutTemplate = _localTemplate!.Instantiate<CutoutElementsContainer>(parent);
        CutoutTemplate.Node.LocalPosition = Vector2.Zero;
        var task = SpeakTask();
        After(task.Length, () => Signals.Get<TaskPlayEndSignal>().Dispatch());
        OnPrepared?.Invoke();
    }

    protected override void Created() => storage.OnAssetsPrepared += Init;

    // The frame leaves the task to this, so this says it again when asked.
    protected override void Enabled() => Listen<GameInfoSoundInvokerSignal>(() => SpeakTask());

    protected override void Destroyed() => storage.OnAssetsPrepared -= Init;

    private AudioClip SpeakTask()
    {
        var task = Localization.Clip(CutoutTemplate?.QuestionAudioTerm ?? "");
        GameSoundsCollectionToPlay.PlaySoundList([task]);
        return task;
    }
}

/// <summary>The root of an element on the tray: sets up its decorators for the silhouette it is to fill.</summary>
public sealed class DragElementsInstantiater(PositionCheckerOnDrag positionChecker, ScalerOnDrag scaler, SoundPlayOnDrag soundPlayer)
    : Component
{
    private Node? _dragParent;
    private CutoutPuzzleItemData? _puzzleData;

    public CutoutPuzzleItemData? PuzzleData => _puzzleData;

    public PositionCheckerOnDrag PositionChecker => positionChecker;

    public void SetThisObjectIntoDrag(CutoutPuzzleItemData puzzleData, Node dragParent)
    {
        (_puzzleData, _dragParent) = (puzzleData, dragParent);
        positionChecker.Init(puzzleData.ShadeObject, dragParent);
        InstantiateColoredItem();
    }

    public void InstantiateColoredItem()
    {
        var colored = _puzzleData!.ColoredObject.Instantiate(Node);
        colored.Node.LocalPosition = Vector2.Zero;
        scaler.Init(colored.Node);
        soundPlayer.Init(colored.ElementNameSound, colored.ElementSound);
    }
}
