using Newtonsoft.Json;
using Sprindle.Minigames.RoomPets.Room.Surfaces;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Minigames.RoomPets.Room.Interior;

/// <summary>The default interior is in place: the first visit's things may be set out.</summary>
public sealed class OnDefaultInteriorSetSignal : Signal;

public interface IVariantRenderer
{
    void Render();

    void Clear();
}

/// <summary>A built-in piece of furniture, made at its point and taken away again.</summary>
public sealed class FurnitureVariantRenderer(Template furniture, Node renderPoint) : IVariantRenderer
{
    private Node? _instance;

    public void Render()
    {
        _instance = furniture.Build();
        renderPoint.Add(_instance);
    }

    public void Clear()
    {
        _instance?.Destroy();
        _instance = null;
    }
}

/// <summary>What shows a version on its control: a small picture of it, made at its point.</summary>
public sealed class IconObjectVariantRenderer(Template icon, Node renderPoint) : IVariantRenderer
{
    private readonly List<Node> _instances = [];

    public void Render()
    {
        var instance = icon.Build();
        renderPoint.Add(instance);
        _instances.Add(instance);
    }

    public void Clear()
    {
        _instances.ForEach(instance => instance.Destroy());
        _instances.Clear();
    }
}

/// <summary>A wall's or a floor's paint: a colour, with or without a print.</summary>
public sealed class ShallowVariantRenderer(Fill mesh, Color color, Sprite? pattern, float patternSize = 1) : IVariantRenderer
{
    public void Render() => mesh.Paint(color, pattern, patternSize);

    public void Clear()
    {
    }
}

/// <summary>The picture on the control of what the next tap brings.</summary>
public sealed class IconSpriteVariantRenderer(Image picture, Sprite icon) : IVariantRenderer
{
    public void Render()
    {
        picture.Node.IsActive = true;
        picture.Sprite = icon;
    }

    public void Clear()
    {
        picture.Sprite = null;
        picture.Node.IsActive = false;
    }
}

/// <summary>One version of a variant: its permanent id, its icon and what shows it.</summary>
public sealed record VariantData(string ID, IVariantRenderer Icon, IReadOnlyList<IVariantRenderer> VariantItems);

public interface IVariantChain
{
    string CurrentVariantID { get; }

    void SetNextVariantAsCurrent();

    void ShowCurrentVariantItems();

    void ShowNextIcon();
}

/// <summary>The versions in a ring. A stored id that names none starts at the first.</summary>
public sealed class VariantChain : IVariantChain
{
    private readonly LinkedList<VariantData> _versions;
    private LinkedListNode<VariantData> _current;
    private VariantData? _previousVariant;

    public VariantChain(IReadOnlyList<VariantData> versions, string? variantItemId)
    {
        _versions = new(versions.Count > 0 ? versions : throw new ArgumentException("A variant needs a version."));
        _current = string.IsNullOrEmpty(variantItemId)
            ? _versions.First!
            : Find(variantItemId) ?? _versions.First!;
    }

    public string CurrentVariantID => (_previousVariant ?? _current.Value).ID;

    private LinkedListNode<VariantData> Next => _current.Next ?? _versions.First!;

    public void SetNextVariantAsCurrent() => (_previousVariant, _current) = (_current.Value, Next);

    public void ShowCurrentVariantItems()
    {
        foreach (var item in _previousVariant?.VariantItems ?? [])
            item.Clear();
        foreach (var item in _current.Value.VariantItems)
            item.Render();
    }

    public void ShowNextIcon()
    {
        _current.Value.Icon.Clear();
        Next.Value.Icon.Render();
    }

    private LinkedListNode<VariantData>? Find(string id)
    {
        for (var node = _versions.First; node is not null; node = node.Next)
        {
            if (string.Equals(node.Value.ID, id, StringComparison.Ordinal))
                return node;
        }

        return null;
    }
}

public interface IVariantInitializer
{
    string CurrentVariantItemID { get; }

    string ID { get; }

    void Init(string? variantItemId);
}

/// <summary>One part of a room that comes in versions; each tap of its control shows the next.</summary>
public sealed class InteriorVariant(string id, IReadOnlyList<VariantData> variants) : Component, IVariantInitializer
{
    private IVariantChain? _variantChain;

    public string ID => id;

    public IReadOnlyList<VariantData> Versions => variants;

    public string CurrentVariantItemID => _variantChain?.CurrentVariantID ?? variants[0].ID;

    public void Init(string? variantItemId)
    {
        _variantChain = new VariantChain(variants, variantItemId);
        Show();
    }

    /// <summary>The control's tap.</summary>
    public void Select()
    {
        SoundType.Tap.Play();
        Show();
        Signals.Get<RoomChangedSignal>().Dispatch();
    }

    private void Show()
    {
        _variantChain ??= new VariantChain(variants, null);
        _variantChain.ShowCurrentVariantItems();
        _variantChain.ShowNextIcon();
        _variantChain.SetNextVariantAsCurrent();
    }
}

/// <summary>The version shown of each variant, by the variant's id. Entries of variants no longer in the room stay.</summary>
public sealed class InteriorStateData
{
    [JsonProperty("_data")]
    public Dictionary<string, string> Data { get; private set; } = [];
}

public interface IInteriorState
{
    void RecoverOrSetDefault();

    void Save();
}

public sealed class InteriorState(IReadOnlyList<IVariantInitializer> variantInitializers, IPersistence<InteriorStateData> persistence) : IInteriorState
{
    public const string RecordName = "InteriorState", Catalog = "MyRoomV2";

    private readonly InteriorStateData _data = persistence.Load() ?? new();

    /// <summary>Whether the record held anything when the room opened.</summary>
    public bool WasStored => _data.Data.Count > 0;

    public void RecoverOrSetDefault()
    {
        foreach (var initializer in variantInitializers)
            initializer.Init(_data.Data.GetValueOrDefault(initializer.ID));
    }

    public void Save()
    {
        foreach (var initializer in variantInitializers)
            _data.Data[initializer.ID] = initializer.CurrentVariantItemID;
        persistence.Save(_data);
    }
}

/// <summary>Makes the room's interior state once and restores every variant as the room opens.</summary>
public sealed class InteriorStateComponent(IReadOnlyList<IVariantInitializer> variantInitializers) : Component
{
    public InteriorState? State { get; private set; }

    protected override void Created()
    {
        State = new(variantInitializers, PersistenceFactory.Create<InteriorStateData>(InteriorState.RecordName, InteriorState.Catalog, PersistenceType.TypedJsonFile));
        State.RecoverOrSetDefault();
    }

    public void Save() => State?.Save();
}
