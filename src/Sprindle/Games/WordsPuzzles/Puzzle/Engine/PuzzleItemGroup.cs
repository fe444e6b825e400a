using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Engine;

/// <summary>The two kinds of slot that a group can be filled with.</summary>
public sealed record SlotTemplates(Template<PuzzleItemSpriteRenderer> Picture, Template<PuzzleItemTextRenderer> Text);

/// <summary>The slots for pieces of one kind. It speaks when the last has been filled.</summary>
public class PuzzleItemGroup(SlotTemplates slots) : Component
{
    private readonly Queue<IRenderable> _itemsQueue = [];
    private IReadOnlyList<AudioClip> _sounds = [];
    private int _capacity;

    /// <summary>The group has run out; carries its name.</summary>
    public event Action<string>? ItemGroupRenderCompleted;

    public string NameOfGroup { get; private set; } = "";

    protected virtual IReadOnlyList<AudioClip> ClosingSounds => _sounds;

    public void SetItems(
        Sprite sprite, IReadOnlyList<AudioClip> sounds, string nameOfGroup, int capacity, PuzzleItemDisplayerType displayType)
    {
        (_sounds, _capacity, NameOfGroup) = (sounds, capacity, nameOfGroup);
        for (var i = 0; i < capacity; i++)
            AddSlot(slots.Picture.Instantiate(Node), sprite, displayType);
    }

    public void SetItems(string value, IReadOnlyList<AudioClip> sounds, string nameOfGroup, PuzzleItemDisplayerType displayType)
    {
        (_sounds, NameOfGroup) = (sounds, nameOfGroup);
        AddSlot(slots.Text.Instantiate(Node), value, displayType);
    }

    /// <summary>The seconds that the closing sounds take.</summary>
    public float GetSoundsPlayingProlonging() => ClosingSounds.Sum(clip => clip.Length);

    /// <summary>False, and the group closes, when there is no piece left to show.</summary>
    public bool ShowNextItem()
    {
        if (!_itemsQueue.TryDequeue(out var slot))
        {
            NotifyAboutEmptyGroup();
            return false;
        }

        slot.Render();
        OnItemShown();
        Signals.Get<TargetItemIsAchivedByDragSignal>().Dispatch(_capacity, _itemsQueue.Count);
        return true;
    }

    protected virtual void OnItemShown() { }

    private void AddSlot<T>(BasePuzzleItemRenderer<T> slot, T value, PuzzleItemDisplayerType displayType)
    {
        slot.SetValue(value, displayType);
        _itemsQueue.Enqueue(slot);
    }

    private void NotifyAboutEmptyGroup()
    {
        if (ClosingSounds.Count > 0)
            GameSoundsCollectionToPlay.PlaySoundList(ClosingSounds);

        ItemGroupRenderCompleted?.Invoke(NameOfGroup);
        Signals.Get<OnItemGroupExhausted>().Dispatch(NameOfGroup);
    }
}

/// <summary>Copies of one object, counted aloud as they land. The last number is left to the closing sounds.</summary>
public sealed class NumberPuzzleItemGroup(SlotTemplates slots) : PuzzleItemGroup(slots)
{
    private Queue<AudioClip> _digitSounds = [];
    private bool _isFirstInvoke = true;

    /// <summary>Spoken before the other closing sounds.</summary>
    public AudioClip? TargetSound { get; set; }

    protected override IReadOnlyList<AudioClip> ClosingSounds =>
        TargetSound is null ? base.ClosingSounds : [TargetSound, .. base.ClosingSounds];

    /// <summary>One slot for each of the digit sounds.</summary>
    public void SetItems(
        Sprite sprite, Queue<AudioClip> digitSounds, IReadOnlyList<AudioClip> otherSounds, string nameOfGroup,
        PuzzleItemDisplayerType displayerType)
    {
        _digitSounds = digitSounds;
        SetItems(sprite, otherSounds, nameOfGroup, digitSounds.Count, displayerType);
    }

    protected override void OnItemShown()
    {
        if (!_isFirstInvoke)
            GameSoundsCollectionToPlay.PlaySounds(_digitSounds.Dequeue());
        _isFirstInvoke = false;
    }
}
