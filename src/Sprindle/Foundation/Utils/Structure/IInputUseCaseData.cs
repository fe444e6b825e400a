/*
 * Ties a use case's input to the presenter that receives its output.
 */
namespace Sprindle.Foundation.Utils.Structure;

public interface IInputUseCaseData<in T> where T : IOutputUseCaseData
{
    IPresenter<T> Presenter { get; }
}
