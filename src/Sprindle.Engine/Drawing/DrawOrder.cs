using System.Runtime.InteropServices;

namespace Sprindle.Engine.Drawing;

/// <summary>The one order that serves drawing and hitting, back to front: layer, order, z, tree.</summary>
internal sealed class DrawOrder<T> where T : class
{
    private readonly List<Entry> _entries = [];
    private readonly List<Clip> _clips = [];

    /// <summary>
    /// Lists the running <typeparamref name="T"/> components under a node. The result is good until the next call.
    /// </summary>
    public ReadOnlySpan<Entry> Collect(Node root)
    {
        _entries.Clear();
        _clips.Clear();
        Visit(root, new(0, 0, 0, Alpha: 1, CatchesPointer: true, Clip: -1));
        var entries = CollectionsMarshal.AsSpan(_entries);
        // Most trees are drawn in their own order, which the entries are listed in already.
        for (var i = 1; i < entries.Length; i++)
        {
            if (entries[i - 1].CompareTo(entries[i]) > 0)
            {
                entries.Sort();
                break;
            }
        }

        return entries;
    }

    /// <summary>What the last <see cref="Collect"/> gave.</summary>
    public ReadOnlySpan<Entry> Last => CollectionsMarshal.AsSpan(_entries);

    public int ClipCount => _clips.Count;

    public Clip ClipAt(int index) => _clips[index];

    private void Visit(Node node, Inherited state)
    {
        if (!node.IsActiveInTree || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        state = state with { Layer = node.Layer ?? state.Layer, Order = node.Order ?? state.Order, Z = state.Z + node.LocalZ };
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Group { IsRunning: true } group)
            {
                state = state with
                {
                    Alpha = state.Alpha * group.Alpha,
                    CatchesPointer = state.CatchesPointer && group.CatchesPointer,
                };
            }
            else if (components[i] is Mask { IsRunning: true } mask)
            {
                _clips.Add(new(mask, state.Clip));
                state = state with { Clip = _clips.Count - 1 };
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning && components[i] is T item)
                _entries.Add(new(item, node, state, _entries.Count));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], state);
    }

    /// <summary>A mask, and the index of the one around it or -1.</summary>
    internal readonly record struct Clip(Mask Mask, int Outer);

    internal readonly record struct Inherited(int Layer, int Order, float Z, float Alpha, bool CatchesPointer, int Clip);

    internal readonly record struct Entry(T Item, Node Node, Inherited State, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            State.Layer != other.State.Layer ? State.Layer.CompareTo(other.State.Layer)
            : State.Order != other.State.Order ? State.Order.CompareTo(other.State.Order)
            : State.Z != other.State.Z ? other.State.Z.CompareTo(State.Z)
            : Index.CompareTo(other.Index);
    }
}
