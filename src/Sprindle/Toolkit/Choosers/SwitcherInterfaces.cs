/*
 * Keeps stepping, showing and reporting apart, so that a switcher works with any renderer.
 */
namespace Sprindle.Toolkit.Choosers;

public interface IItemSwitcher<out T>
{
    T Current { get; }

    void Next();

    void Previous();
}

public interface IItemRenderer<in T>
{
    void Render(T value);
}

public interface IItemSwitchedNotifier<out T>
{
    event Action<T>? OnItemSwitched;
}
