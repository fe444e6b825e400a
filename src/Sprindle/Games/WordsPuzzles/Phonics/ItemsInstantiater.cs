/*
 * Brings a phonics picture's elements to the tray one at a time. Once the storage has its picture
 * prepared, Init queues the items and their letter texts and brings the first; each
 * ItemPlacedSignal brings the next. Items and texts are matched by position, and the end of the
 * level is passed on as the end of the game.
 */
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

namespace Sprindle.Games.WordsPuzzles.Phonics;

/// <summary>Brings the letter in both cases to the tray, and once it has landed the small letter.</summary>
/// <param name="parent">The tray.</param>
public sealed class ItemsInstantiater(
    CutoutTemplateDisplayer storage, Node parent, Template<DragElementsInstantiater> draggableTemplate, Node dragParent) : Component
{
    private readonly List<string> _letters = [];
    private readonly Queue<CutoutPuzzleItemData> _itemsQueue = new();
    private int _currentOrder;

    public void Init()
    {
        var picture = storage.CutoutTemplate!;
        var letters = picture.Node.FindBelow<LetterTextChanger>()
            ?? throw new ContentException("A phonics picture has no letter.");
        // The slice below needs a second character, and a third item would index past the two
        // texts.
        if (letters.Letter.Length < 2 || picture.Items.Count > 2)
            throw new ContentException($"A phonics picture needs a letter in both cases and at most two elements, not '{letters.Letter}'.");

        foreach (var item in picture.Items)
            _itemsQueue.Enqueue(item);
        // For "Ss" the first element reads "Ss" and the second "s".
        _letters.AddRange([letters.Letter, letters.Letter[1..2]]);
        InstantiateItem();
    }

    public void InstantiateItem()
    {
        // The signal for the last element placed finds the queue empty and ends here, leaving the
        // text index untouched.
        if (!_itemsQueue.TryDequeue(out var item))
            return;

        var element = draggableTemplate.Instantiate(parent);
        element.Node.LocalPosition = Vector2.Zero;
        element.SetThisObjectIntoDrag(item, dragParent);
        // A place drawn smaller in its picture, as the letter in a long word is, has its letter and tile drawn as small.
        element.Node.Scale = ScaleWithin(item.ShadeObject, storage.CutoutTemplate!.Node);
        element.Node.Children[0].Get<TextContainer>().SetText(_letters[_currentOrder++]);
        Signals.Get<ItemInstantiatedSignal>().Dispatch();
    }

    /// <summary>
    /// Multiplies the scales from the node up to, but not including, the picture: 0.5 inside a
    /// parent of 0.8 gives 0.4.
    /// </summary>
    private static Vector2 ScaleWithin(Node node, Node picture)
    {
        var scale = Vector2.One;
        for (var at = node; at is not null && at != picture; at = at.Parent)
            scale *= at.Scale;
        return scale;
    }

    public void EndGame() => Signals.Get<GameEndingSignal>().Dispatch();

    /// <summary>
    /// Paired with Destroyed rather than Disabled, so the subscription lasts while the component is
    /// disabled.
    /// </summary>
    protected override void Created() => storage.OnPrepared += Init;

    protected override void Enabled()
    {
        Listen<ItemPlacedSignal>(InstantiateItem);
        Listen<LevelEndSignal>(EndGame);
    }

    protected override void Destroyed() => storage.OnPrepared -= Init;
}
