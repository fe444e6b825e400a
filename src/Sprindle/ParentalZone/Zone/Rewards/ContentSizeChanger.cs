namespace Sprindle.ParentalZone.Zone.Rewards;

/// <summary>
/// Lets the achievements list grow by a row for every whole five achievements. It grows from the height it was built with,
/// so a list filled again is not made taller twice.
/// </summary>
public sealed class ContentSizeChanger(GetRewardsForChildPresenter rewardPeresenter, Node content) : Component
{
    private float? _baseHeight;

    public float HeightItem { get; init; } = 330;

    public void ChangeContentSize()
    {
        _baseHeight ??= content.Size.Y;
        content.Size = new(content.Size.X, _baseHeight.Value + HeightItem * (rewardPeresenter.QuantityAchievements / 5));
    }

    protected override void Enabled() => Subscribe(
        () => rewardPeresenter.OnAchievementsSet += ChangeContentSize, () => rewardPeresenter.OnAchievementsSet -= ChangeContentSize);
}
