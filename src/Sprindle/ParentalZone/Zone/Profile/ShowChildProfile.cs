/*
 * Shows one child's profile and lets the parent edit it. ProfileActivator stores the child's ID in
 * the shared ProfileInfo, the controller reads it there and fetches the record, the presenter
 * wraps the record in properties, and the view hands each property to the controls that show or
 * edit it. The hero picker and the hero renderer get the same property, so a pick is redrawn
 * without another run of this chain.
 */
using Sprindle.Foundation.Utils.Dates;
using Sprindle.Foundation.Utils.Properties;
using Sprindle.ParentalZone.AddChild.Input;
using Sprindle.ParentalZone.Windows;

namespace Sprindle.ParentalZone.Zone.Profile;

public sealed record ShowChildProfileOutputData(ChildData ChildData);

public sealed record ShowChildProfileViewModel(ChildDataProperty ChildDataProperty);

/// <summary>Opens a child's profile from a row of the children list.</summary>
public sealed class ProfileActivator(IWindowOpener profileWindow, ShowChildProfileController showChildProfileController,
    ProfileInfo profileInfo) : Component
{
    /// <summary>Told once the profile shows the child, for what follows the child's level.</summary>
    public event Action<IChildID>? OnActivated;

    /// <summary>
    /// The ID must be stored before Run, which takes no argument and finds the child through
    /// ProfileInfo. The event comes last, when CurrentChildLevel already belongs to this child.
    /// </summary>
    public void Activate(IChildID childID)
    {
        profileWindow.Open();
        profileInfo.CurrentChildID = childID;
        showChildProfileController.Run();
        OnActivated?.Invoke(childID);
    }
}

public sealed class ShowChildProfileController(ShowChildProfilePresenter presenter, ProfileInfo profileInfo) : Component
{
    public void Run()
    {
        // With no current child nothing is presented, and the view keeps what it showed.
        if (profileInfo.CurrentChildID is { } id)
            presenter.Present(new(ChildrenRepositoryFactory.GetInstance().GetChild(id)));
    }
}

/// <summary>Each opening gets properties of its own over the stored record.</summary>
public sealed class ShowChildProfilePresenter(ShowChildProfileView view)
{
    public void Present(ShowChildProfileOutputData output) =>
        view.Show(new(new ChildDataProperty(output.ChildData, ChildrenRepositoryFactory.GetInstance())));
}

public sealed class ShowChildProfileView(
    PropertyEditorRenderFacade<string> namePropertyEditorRenderFacade,
    PropertyEditorRenderFacade<BirthDate> birthDatePropertyEditorRenderFacade,
    PropertyValueRenderer<ChildLevelType> childLevelNamePropertyRenderer,
    PropertyValueRenderer<CharacterType> characterPropertyRenderer,
    CharacterPropertyToggleFacade characterPropertyToggleFacade,
    ProfileInfo profileInfo) : Component
{
    public void Show(ShowChildProfileViewModel viewModel)
    {
        var child = viewModel.ChildDataProperty;
        namePropertyEditorRenderFacade.Init(child.Name);
        birthDatePropertyEditorRenderFacade.Init(child.BirthDate);
        childLevelNamePropertyRenderer.Init(child.ChildLevel);
        characterPropertyRenderer.Init(child.Character);
        characterPropertyToggleFacade.Init(child.Character);
        profileInfo.CurrentChildLevel = child.ChildLevel;
    }
}

/// <summary>Writes each hero that the parent picks at once, with no approval.</summary>
public sealed class CharacterPropertyToggleFacade(CharacterToggleGroup characterToggleGroup) : Component,
    IConstructor<IProperty<CharacterType>>
{
    private IProperty<CharacterType>? _property;

    /// <summary>
    /// The property is replaced before the group is set up, so a selection raised during that
    /// set-up would go to the new child, not the one before.
    /// </summary>
    public void Init(IProperty<CharacterType> property)
    {
        _property = property;
        characterToggleGroup.Init(property.Value);
    }

    protected override void Enabled() => Subscribe(
        () => characterToggleGroup.OnCharacterSelected += Write, () => characterToggleGroup.OnCharacterSelected -= Write);

    /// <summary>
    /// Picks made before the first Init are dropped, since there is no property to write to.
    /// </summary>
    private void Write(CharacterType character) => _property?.Value = character;
}

/// <summary>Shows the name popup's approve control only while the typed name is valid.</summary>
public sealed class ProfileNameCheckerView(Button approveButton) : INameCheckerView
{
    /// <summary>
    /// The control stays in place; only whether it can be pressed changes.
    /// </summary>
    public void Show(bool validName) => approveButton.IsInteractable = validName;
}
