using Sprindle.Assets.Registries;
using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Abc;

/// <summary>Puts the pieces on the tray one at a time, the letter first, and ends the game when none is left.</summary>
public sealed class DraggableItemsInstantiater(
    PuzzleABCStorage storage,
    IReadOnlyList<Node> positions,
    TemplateGetter templateGetter,
    Template<DragInitsHandler> draggableTemplate,
    Node parent) : Component
{
    private int _currentItem;

    /// <summary>The new piece's spoken name.</summary>
    public event Action<AudioClip?>? OnInstantiateElement;

    /// <summary>The new piece's written name; empty for the letter.</summary>
    public event Action<string>? OnInstantiateText;

    public void CreateNextItem()
    {
        if (storage.DraggableObjects.Count == 0 || _currentItem > storage.DraggableObjects.Count)
        {
            Signals.Get<LastElementForPlasterSignal>().Dispatch();
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        var (piece, data) = (draggableTemplate.Instantiate(parent), storage.RenderDataAt(_currentItem));
        piece.Init(positions[_currentItem]);
        templateGetter.GetItemRender(data).Instantiate(piece.Node).RenderForDraggable(data);

        var item = storage.DraggableObjects.ElementAtOrDefault(_currentItem - 1);
        OnInstantiateElement?.Invoke(item?.Sound ?? storage.Letter.LetterSound);
        OnInstantiateText?.Invoke(item?.Name ?? "");
        _currentItem++;
    }

    protected override void Enabled() =>
        Subscribe(() => storage.OnPrepared += CreateNextItem, () => storage.OnPrepared -= CreateNextItem);
}
