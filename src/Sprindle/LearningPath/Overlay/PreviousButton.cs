namespace Sprindle.LearningPath.Overlay;

/// <summary>Draws the eye to the way back, once on a device.</summary>
public sealed class PreviousButton : Component
{
    private const string ShownKey = "Previous button hint";

    public bool TryShowHint()
    {
        if (Preferences.GetBool(ShownKey))
            return false;

        Preferences.SetBool(ShownKey, true);
        Node.PunchScale(new Vector2(0.4f), 5, vibrato: 2, elasticity: 0);
        return true;
    }
}
