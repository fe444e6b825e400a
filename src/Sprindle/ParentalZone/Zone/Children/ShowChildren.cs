/*
 * Fills the children list: the controller runs the use case when it is enabled, and the presenter
 * turns the result into a view model that also carries the switcher and status texts for the rows.
 * The current child is marked by comparing ids at that moment; later switches reach the rows
 * through the switcher.
 */
namespace Sprindle.ParentalZone.Zone.Children;

/// <summary>Reads the stored children in their order, each marked whether it plays now.</summary>
public sealed class ShowChildrenUseCase(ICurrentChildID currentChildID, IChildrenRepository children)
{
    public ShowChildrenUseCaseOutputData Execute()
    {
        var rows = children.GetChildren();
        // With no children the current id is not asked for.
        if (rows.Count == 0)
            return new([]);

        var current = currentChildID.GetCurrentID();
        return new([.. rows.Select(child => new ShowChildData(child.ID, child.Character, child.Name, child.ID.Equals(current)))]);
    }
}

public sealed class ShowChildrenPresenter(IChildSwitcher childSwitcher, ChildStatusText childStatusText, BaseShowChildrenView view)
{
    /// <summary>
    /// The second argument shows the add-child control for exactly one child; with none or two it
    /// is hidden.
    /// </summary>
    public void Present(ShowChildrenUseCaseOutputData output) => view.Show(new(
        [.. output.Data.Select(row => new ShowChildViewData(row.ID, row.Character, row.Name, row.IsCurrentChild))],
        output.Data.Count == 1,
        childSwitcher,
        childStatusText));
}

/// <summary>Builds the list anew each time its object is shown.</summary>
public sealed class ShowChildrenController(ShowChildrenPresenter presenter) : Component
{
    private ShowChildrenUseCase? _instance;

    public void Run() =>
        presenter.Present((_instance ??= new(CurrentChildIDFactory.GetInstance(), ChildrenRepositoryFactory.GetInstance())).Execute());

    protected override void Enabled() => Run();
}
