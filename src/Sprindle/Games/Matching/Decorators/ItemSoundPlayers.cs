using Sprindle.Assets.Registries;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Engine;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Games.Matching.Decorators;

/// <summary>Says an item's letter or number. An item whose value has no sound stays silent.</summary>
public abstract class ItemSoundPlayer(IItem item) : Component
{
    private SoundDescriptionLoadedModel? _soundModel;

    protected override void Started() => Load().Forget();

    protected void Play()
    {
        if (_soundModel?.Sound is { } clip)
            GameSoundsCollectionToPlay.PlaySounds(clip);
    }

    private async Task Load() =>
        _soundModel = await SoundDescriptionCollection.GetSoundByDescriptionAsync(item.Value.ToUpperInvariant());
}

/// <summary>A tap will do as well, for a child who listens to the tiles before choosing one.</summary>
public sealed class ItemDragSoundPlayer(IItem item) : ItemSoundPlayer(item), IBeginDrag, IClickTarget
{
    public void BeginDrag(PointerEvent pointer) => Play();

    public void OnClick(PointerEvent pointer) => Play();
}

public sealed class ItemDropSoundPlayer(IItem item) : ItemSoundPlayer(item), IDropBehaviour
{
    public void Drop(IDropSlot slot) => Play();
}
