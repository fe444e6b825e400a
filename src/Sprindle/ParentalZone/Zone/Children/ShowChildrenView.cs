using Sprindle.Foundation.Utils.Instances;
using Sprindle.ParentalZone.Zone.Profile;

namespace Sprindle.ParentalZone.Zone.Children;

public abstract class BaseShowChildrenView(Node addChildObject) : Component
{
    public virtual void Show(ShowChildrenViewModel viewModel)
    {
        foreach (var row in viewModel.ChildrenData)
            ShowChildItem(row, viewModel.ChildSwitcher, viewModel.ChildStatusText);
        SwitchAddButton(viewModel.ShowAddButton);
    }

    public virtual void ShowChildItem(ShowChildViewData row, IChildSwitcher switcher, ChildStatusText statusText) { }

    /// <summary>The add-child control goes after the rows.</summary>
    public void SwitchAddButton(bool show)
    {
        addChildObject.BringToFront();
        addChildObject.IsActive = show;
    }
}

/// <summary>
/// One row per child under <paramref name="pointCreationTransform"/>. The rows go when the view's object is hidden, so each
/// showing builds them anew.
/// </summary>
public sealed class ShowChildrenView(
    Node addChildObject,
    ItemFactory<BaseShowChildViewItem> childViewItemFactory,
    Node pointCreationTransform,
    ProfileActivator profileActivator) : BaseShowChildrenView(addChildObject)
{
    public override void ShowChildItem(ShowChildViewData row, IChildSwitcher switcher, ChildStatusText statusText)
    {
        var item = childViewItemFactory.Create(pointCreationTransform);
        if (item is ShowChildViewItem full)
            full.Init(row, switcher, profileActivator, statusText);
        else
            item.Init(row, switcher);
    }

    protected override void Disabled() => childViewItemFactory.Clean();
}
