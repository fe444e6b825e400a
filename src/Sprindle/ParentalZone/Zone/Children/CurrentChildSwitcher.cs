/*
 * A switch request goes through the use case, which asks the current-child store to take the id
 * and wraps its answer; OnSwitched is raised only on success, so a refused switch leaves the rows
 * as they were.
 */
namespace Sprindle.ParentalZone.Zone.Children;

/// <summary>Makes another child the one who plays, and tells the rows.</summary>
public sealed class CurrentChildSwitcherPresenter : IChildSwitcher
{
    private IChildID? _childID;

    public event Action<IChildID>? OnSwitched;

    public void Switch(IChildID id)
    {
        // Kept before the use case runs, because the output carries only success and Present takes
        // the id from here.
        _childID = id;
        Present(CurrentChildSwitcherUseCaseFactory.GetInstance().Execute(id));
    }

    public void Present(CurrentChildSwitcherUseCaseOutputData output)
    {
        if (output.IsSuccess && _childID is not null)
            OnSwitched?.Invoke(_childID);
    }
}

public sealed class CurrentChildSwitcherUseCase(ICurrentChildID currentChildID)
{
    public CurrentChildSwitcherUseCaseOutputData Execute(IChildID id) => new(currentChildID.SetAsCurrent(id));
}

public static class CurrentChildSwitcherUseCaseFactory
{
    private static readonly PerRun<CurrentChildSwitcherUseCase> Instance =
        new(() => new(CurrentChildIDFactory.GetInstance()));

    public static CurrentChildSwitcherUseCase GetInstance() => Instance.Value;
}
