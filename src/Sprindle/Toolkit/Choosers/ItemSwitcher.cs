/*
 * Moves a current position along a linked list and renders the value after each move. ItemSwitcher
 * holds the list and the position; ItemSwitcherComponent brings one into a scene, obtains it from
 * its subclass through Create, and adds an event after each step. Until Init has run the component
 * has no switcher, so Current, Next and Previous fail.
 */
using Sprindle.Foundation.Utils.Collections;

namespace Sprindle.Toolkit.Choosers;

/// <summary>Steps through a fixed list of values and shows the current one.</summary>
public class ItemSwitcher<T> : IItemSwitcher<T>
{
    private readonly IItemRenderer<T> _itemRenderer;
    private readonly bool _cyclicSwitch;
    private LinkedListNode<T> _currentNode;

    public ItemSwitcher(IItemRenderer<T> itemRenderer, IEnumerable<T> items, T currentItem, bool cyclicSwitch)
    {
        (_itemRenderer, _cyclicSwitch) = (itemRenderer, cyclicSwitch);
        // Find returns the first match, so with A, B, A and a start at A the position is the first
        // A. Values should be distinct if the start matters.
        _currentNode = new LinkedList<T>(items).Find(currentItem)
            ?? throw new ArgumentException("currentItem should be contained in items");
        itemRenderer.Render(currentItem);
    }

    public T Current => _currentNode.Value;

    /// <summary>
    /// At the last of A, B, C a plain list gives null here and stays on C, while a cyclic one goes
    /// round to A.
    /// </summary>
    public void Next() => Go(_cyclicSwitch ? _currentNode.NextCircular() : _currentNode.Next);

    public void Previous() => Go(_cyclicSwitch ? _currentNode.PreviousCircular() : _currentNode.Previous);

    private void Go(LinkedListNode<T>? node)
    {
        // Null means the end of a list that is not cyclic: the position stays and nothing is
        // rendered again.
        if (node is not null)
            _itemRenderer.Render((_currentNode = node).Value);
    }
}

/// <summary>An <see cref="ItemSwitcher{T}"/> in a scene. Its owner calls <see cref="Init"/> first.</summary>
public abstract class ItemSwitcherComponent<T>(IItemRenderer<T> itemRenderer)
    : Component, IItemSwitcher<T>, IItemSwitchedNotifier<T>
{
    private IItemSwitcher<T> _itemSwitcher = null!;

    /// <summary>After every step, also one that met the end of the list.</summary>
    public event Action<T>? OnItemSwitched;

    public T Current => _itemSwitcher.Current;

    /// <summary>
    /// Calling it again replaces the switcher, and with it the position.
    /// </summary>
    public void Init(T startItem) => _itemSwitcher = Create(startItem, itemRenderer);

    public void Next() => Step(_itemSwitcher.Next);

    public void Previous() => Step(_itemSwitcher.Previous);

    protected abstract IItemSwitcher<T> Create(T startItem, IItemRenderer<T> renderer);

    private void Step(Action step)
    {
        step();
        // Current is read after the step, so listeners get the value arrived at.
        OnItemSwitched?.Invoke(Current);
    }
}
