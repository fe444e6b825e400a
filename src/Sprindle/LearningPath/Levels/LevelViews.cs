/*
 * Turns a button and a renderer into a level's view. Activate draws the data and wires the button,
 * taps come out as OnLevelSelected, and Deactivate destroys the node. The two subclasses differ
 * only in whether the button can be pressed.
 */
namespace Sprindle.LearningPath.Levels;

public interface IViewData;

public interface ILevelViewRenderer
{
    void Render(IViewData viewData);
}

public interface ILevelView
{
    event Action? OnLevelSelected;

    void Activate(IViewData viewData);

    /// <summary>Destroys the view.</summary>
    void Deactivate();
}

/// <summary>What stands on a stop.</summary>
public abstract class BaseLevelView(Button selectButton, ILevelViewRenderer viewRenderer) : Component, ILevelView
{
    public event Action? OnLevelSelected;

    protected abstract bool IsSelectable { get; }

    public void Activate(IViewData viewData)
    {
        viewRenderer.Render(viewData);
        // Adds a handler at each call, so a view is activated once; the event is read at the
        // click, so later subscribers are heard too.
        selectButton.Clicked += () => OnLevelSelected?.Invoke();
        selectButton.IsInteractable = IsSelectable;
    }

    public void Deactivate() => Node.Destroy();
}

public sealed class AvailableLevelView(Button selectButton, ILevelViewRenderer viewRenderer)
    : BaseLevelView(selectButton, viewRenderer)
{
    protected override bool IsSelectable => true;
}

public sealed class UnavailableLevelView(Button selectButton, ILevelViewRenderer viewRenderer)
    : BaseLevelView(selectButton, viewRenderer)
{
    protected override bool IsSelectable => false;
}
