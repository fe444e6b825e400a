/*
 * Receives a result; a presenter of a base class also serves derived ones.
 */
namespace Sprindle.Foundation.Utils.Structure;

public interface IPresenter<in T>
{
    void Present(T outputData);
}
