/*
 * Switches between tab pages by index and, separately, between the main page and the character
 * page, which leaves CurrentPage and the marker alone.
 */
namespace Sprindle.ParentalZone.Zone.Shell;

/// <summary>The zone's tabs: one page shows at a time, and a marker slides under its tab.</summary>
public sealed class PageChanger(IReadOnlyList<Node> pages, Node mainPage, Node characterPage, Node whiteImage) : Component
{
    private float _whiteBeginPositionX;
    private Tween? _move;

    public float Duration { get; init; } = 0.2f;

    public int CurrentPage { get; private set; }

    public void ChangeTothisPage(int pageID)
    {
        foreach (var page in pages)
            page.IsActive = false;
        pages[pageID].IsActive = true;
        CurrentPage = pageID;
        // The marker's places are evenly spaced around zero: from a start of -200, page 0 gives
        // -200, page 1 gives 0 and page 2 gives 200.
        whiteImage.MoveLocalXTo(-(_whiteBeginPositionX * (pageID - 1)), Duration).Replacing(ref _move);
    }

    public void CharacterPageOpen() => (characterPage.IsActive, mainPage.IsActive) = (true, false);

    public void CharacterPageClose() => (characterPage.IsActive, mainPage.IsActive) = (false, true);

    /// <summary>
    /// Read before the first page change, because moving the marker alters the position that the
    /// formula starts from.
    /// </summary>
    protected override void Started() => _whiteBeginPositionX = whiteImage.LocalPosition.X;
}
