/*
 * Ties a use case's input to the presenter that takes its output.
 */
using Sprindle.Utils.StructureUtils.Presenter;

namespace Sprindle.Utils.StructureUtils.UseCase.Data;

public interface IInputUseCaseData<in T> where T : IOutputUseCaseData
{
    IPresenter<T> Presenter { get; }
}
