using Sprindle.Toolkit.Scroll.Snapping;

namespace Sprindle.Scenes.Games.Framework.Menu;

/// <summary>The category that a child has just left, so that the menu opens where its tile is.</summary>
public static class MenuBookmark
{
    private static readonly PerRun<Category?> Left = new();

    public static void Put(Category? category) => Left.Value = category;

    public static Category? Take()
    {
        var category = Left.Value;
        Left.Value = null;
        return category;
    }

    /// <summary>Waits a frame, for the menu's own first glide is to its first section.</summary>
    public sealed class Opener(VerticalScrollRect scroll, int section) : Component
    {
        protected override void Started() => StartRoutine(Glide());

        private IEnumerable<Wait> Glide()
        {
            yield return Wait.NextFrame;
            scroll.LerpByContentID(section);
        }
    }
}
