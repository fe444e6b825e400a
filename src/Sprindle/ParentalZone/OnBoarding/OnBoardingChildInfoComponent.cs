using Sprindle.ParentalZone.AddChild.Entry;
using Sprindle.ParentalZone.Windows;

namespace Sprindle.ParentalZone.OnBoarding;

public interface IChildInfoStateSaver
{
    void Save();
}

/// <summary>The onboarding's entry, which outlasts the run until it has become a child.</summary>
public sealed class OnBoardingChildInfoComponent : ChildInfoComponent, IChildInfoStateSaver
{
    private readonly ChildInfoState _state =
        new(PersistenceFactory.Create<AddChildStateData>("OnBoardingChild", WindowRepository.Catalog));

    public override void Dispose()
    {
        _state.Clear();
        base.Dispose();
    }

    void IChildInfoStateSaver.Save() => _state.Save(Child);

    protected override AddChildData CreateEntry() => _state.GetLastSavedOrDefault();

    // Quitting closes no window, and what was entered in the open one is worth keeping too.
    protected override void Destroyed()
    {
        if (HasEntry)
            _state.Save(Child);
    }
}

public sealed class OnBoardingChildInfoState(IWindow window, IChildInfoStateSaver childInfoState) : WindowEvent(window)
{
    protected override void OnWindowClosed() => childInfoState.Save();
}
