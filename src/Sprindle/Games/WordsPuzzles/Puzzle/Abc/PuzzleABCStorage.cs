using Sprindle.Assets.Registries;
using Sprindle.Games.WordsPuzzles.Puzzle.Data;
using Sprindle.Games.WordsPuzzles.Spelling;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Abc;

/// <summary>The letter and the objects of the game being played, from <see cref="OnPrepared"/> on.</summary>
public sealed class PuzzleABCStorage : Component
{
    private AbcPuzzleGameLoadedModel _model = null!;

    public event Action? OnPrepared;

    public IReadOnlyList<DraggableObjectModel> DraggableObjects => _model.DraggablePuzzleItems;

    public LetterModel Letter => _model.Letter;

    public AudioClip IsForSound => _model.IsforSound;

    /// <summary>What the piece and the outline at an index show: first the letter, then each object.</summary>
    public RenderDataContainer RenderDataAt(int index) =>
        index == 0 ? new(Letter.Letter, null) : new(null, DraggableObjects[index - 1].Picture);

    protected override void Started() => Prepare().Forget();

    private async Task Prepare()
    {
        _model = await GameLoader.GetLastSavedGameLoadedModel<AbcPuzzleGameData, AbcPuzzleGameLoadedModel>();
        OnPrepared?.Invoke();
    }
}
