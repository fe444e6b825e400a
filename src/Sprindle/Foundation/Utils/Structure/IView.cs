/*
 * Pairs a view with its model, which IViewModel merely marks as one.
 */
namespace Sprindle.Foundation.Utils.Structure;

public interface IView<in T> where T : IViewModel
{
    void Show(T viewModel);
}

public interface IViewModel;
