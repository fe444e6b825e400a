using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Toolkit.Scroll.Snapping;

namespace Sprindle.Minigames.Coloring.Tools;

/// <summary>A palette: a column of entries, of which the one that comes to rest at the marker is announced as chosen.</summary>
public sealed class CustomScrollRect : SnapScrollView
{
    private Node? _startItem;

    public CustomScrollRect(Node content, Node? pointer = null) : base(content, pointer) => Vertical = true;

    public static PalettePropertyChangedSignal OnPropertyChanged => Signals.Get<PalettePropertyChangedSignal>();

    /// <summary>Told just before <see cref="OnPropertyChanged"/>, for an entry that is one of the named colours.</summary>
    public static PaletteColorTypeSignal OnScrolledThisColorType => Signals.Get<PaletteColorTypeSignal>();

    /// <summary>The entry nearest to the marker.</summary>
    public Node? CenterElement => Nearest();

    public void LerpByContentItemId(int index, bool announce) => Choose(Content.Children[index], announce);

    /// <summary>Glides without announcement, once the list is laid out; with no entry, to the one given last.</summary>
    public void StartLerping(Node? entry)
    {
        _startItem = entry ?? _startItem;
        StartRoutine(Later());

        IEnumerable<Wait> Later()
        {
            yield return Wait.EndOfFrame;
            Choose(_startItem, announce: false);
        }
    }

    protected override void OnReleased() => Choose(Nearest(), announce: true);

    protected override void Step(int direction) => Choose(Neighbour(direction), announce: true);

    private static void Announce(Node entry)
    {
        if (entry.Find<ColortypeContainer>() is { } color)
            OnScrolledThisColorType.Dispatch(color.ColorType);
        OnPropertyChanged.Dispatch(entry.Find<PropertyContainer>());
    }

    private void Choose(Node? entry, bool announce)
    {
        if (entry is not null)
            GlideTo(entry, announce ? () => Announce(entry) : null);
    }
}

public sealed class PalettePropertyChangedSignal : Signal<PropertyContainer?>;

public sealed class PaletteColorTypeSignal : Signal<ColorType>;
