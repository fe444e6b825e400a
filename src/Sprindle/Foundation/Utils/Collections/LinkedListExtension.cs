/*
 * Treats a linked list as a ring, wrapping at both ends; the node must belong to a list.
 */
namespace Sprindle.Foundation.Utils.Collections;

public static class LinkedListExtension
{
    public static LinkedListNode<T> NextCircular<T>(this LinkedListNode<T> node) => node.Next ?? node.List!.First!;
    public static LinkedListNode<T> PreviousCircular<T>(this LinkedListNode<T> node) => node.Previous ?? node.List!.Last!;
    /// <summary>
    /// Gives -1 when the item is absent.
    /// </summary>
    public static int IndexOf<T>(this LinkedList<T> list, T item) => list.ToList().IndexOf(item);
}
