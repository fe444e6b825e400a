namespace Sprindle.Foundation.Utils.Structure;

/// <summary>One feature action; its result goes to the presenter of its input.</summary>
public interface IUseCase<T> where T : IOutputUseCaseData
{
    void Execute(IInputUseCaseData<T> inputUseCaseData);
}

public interface IOutputUseCaseData;

public class InputUseCaseData<T>(IPresenter<T> presenter) : IInputUseCaseData<T> where T : IOutputUseCaseData
{
    public IPresenter<T> Presenter => presenter;
}
