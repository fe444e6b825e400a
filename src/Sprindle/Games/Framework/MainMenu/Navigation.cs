using Sprindle.Toolkit.Scroll.Snapping;

namespace Sprindle.Games.Framework.MainMenu;

/// <summary>A tab: the button on its node glides the menu to a section, and takes no taps while that is on show.</summary>
public sealed class VerticalLerperByID(int id, VerticalScrollRect verticalScroll) : Component
{
    private Button Button => Node.Get<Button>();

    protected override void Created()
    {
        if (id == 0)
            Glide();
    }

    protected override void Enabled()
    {
        Listen(Button, Glide);
        Subscribe(() => VerticalScrollRect.OnLerpEndThisItem += Follow, () => VerticalScrollRect.OnLerpEndThisItem -= Follow);
    }

    private void Glide() => verticalScroll.LerpByContentID(id);

    private void Follow(int index) => Button.CatchesPointer = index != id;
}

/// <summary>Lights the tab of the section on show: each of <paramref name="coloredImages"/> goes with one of the ids.</summary>
public sealed class ButtonsSwitcher(IReadOnlyList<int> ids, IReadOnlyList<Node> coloredImages) : Component
{
    /// <param name="position">A place in the list of highlights, not a section.</param>
    public void TurnOnImageEnableByID(int position)
    {
        for (var i = 0; i < coloredImages.Count; i++)
            coloredImages[i].IsActive = i == position;
    }

    protected override void Enabled() =>
        Subscribe(() => VerticalScrollRect.OnLerpEndThisItem += Follow, () => VerticalScrollRect.OnLerpEndThisItem -= Follow);

    private void Follow(int index) => TurnOnImageEnableByID(ids.ToList().IndexOf(index));
}

public sealed class AutoVerticalLerpById(VerticalScrollRect verticalScroll) : Component
{
    protected override void Started() => verticalScroll.LerpByContentID(0);
}
