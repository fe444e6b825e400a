/*
 * Receives a use case's output through Present, which hands nothing back.
 */
namespace Sprindle.Utils.StructureUtils.Presenter;

public interface IPresenter<in T>
{
    void Present(T outputData);
}
