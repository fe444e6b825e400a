namespace Sprindle.ParentalZone.Zone.Children;

public sealed record ShowChildData(IChildID ID, CharacterType Character, string Name, bool IsCurrentChild);

public sealed record ShowChildrenUseCaseOutputData(IReadOnlyList<ShowChildData> Data);

/// <summary><see cref="IsStatusButtonActive"/> is true for the current child, the row whose switch button is hidden.</summary>
public sealed record ShowChildViewData(IChildID ID, CharacterType Character, string Name, bool IsStatusButtonActive);

public sealed record ShowChildrenViewModel(
    IReadOnlyList<ShowChildViewData> ChildrenData,
    bool ShowAddButton,
    IChildSwitcher ChildSwitcher,
    ChildStatusText ChildStatusText);

public sealed record CurrentChildSwitcherUseCaseOutputData(bool IsSuccess);

/// <summary>The status words of a row: one for the child who plays now, one for any other.</summary>
public sealed class ChildStatusText(string currentText, string switchToText)
{
    public string CurrentText => Localization.Text(currentText);

    public string SwitchToText => Localization.Text(switchToText);
}

public interface IChildSwitchNotifier
{
    event Action<IChildID>? OnSwitched;
}

public interface IChildSwitcher : IChildSwitchNotifier
{
    void Switch(IChildID id);
}
