/*
 * Carries a selected object from its selector to the popup view: the presenter starts the load
 * only through validation, then joins the loaded data with the object's position.
 */
using Sprindle.Foundation.Utils.Structure;

namespace Sprindle.LearningPath.Environment;

/// <summary>On a tappable object: asks for its story.</summary>
public sealed class EnvironmentObjectSelector(EnvironmentObjectDataID id, EnvironmentObjectPresenter presenter) : Component
{
    public EnvironmentObjectDataID ID => id;

    public void Select() => presenter.Select(id, Node);
}

public sealed class EnvironmentObjectPresenter(EnvironmentObjectLoader loader, IValidation validation, EnvironmentObjectView view)
{
    public void Select(EnvironmentObjectDataID id, Node environmentObject) =>
        validation.Validate(() => SelectAsync(id, environmentObject).Forget());

    private async Task SelectAsync(EnvironmentObjectDataID id, Node environmentObject)
    {
        // Null, for an object without data or a screen left during the load, opens nothing. The
        // position is read after the load, not at the tap.
        if (await loader.TryLoadAsync(id) is { } data)
            view.Execute(new(environmentObject.Position, data));
    }
}
