/*
 * Shows view models, whose types must carry the empty marker IViewModel.
 */
namespace Sprindle.Utils.StructureUtils.View;

public interface IView<in T> where T : IViewModel
{
    void Show(T viewModel);
}

public interface IViewModel;
