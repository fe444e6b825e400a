namespace Sprindle.ParentalZone.AddChild.Saving;

/// <summary>While its node is shown, shows the one object that belongs to the child's level.</summary>
public sealed class ChildObjectActivator(IReadOnlyDictionary<ChildLevelType, Node> dictionary, IChildLevelGetter childInfo)
    : Component
{
    protected override void Enabled()
    {
        if (dictionary.TryGetValue(childInfo.ChildLevel, out var shown))
            shown.IsActive = true;
    }

    protected override void Disabled()
    {
        foreach (var item in dictionary.Values)
            item.IsActive = false;
    }
}
