namespace Sprindle.Scenes.Games.Framework.Menu;

/// <summary>Move a vertical list by a step, for a child who does not drag. Each shows while it has a way to go.</summary>
public sealed class ScrollArrows(ScrollView scroll, Node up, Node down, float step) : Component
{
    private const float Slack = 60;

    private Tween? _glide;

    private float Offset => scroll.Content.AnchoredPosition.Y;

    private float Travel => MathF.Max(0, scroll.Content.Size.Y - scroll.Node.Size.Y);

    protected override void Attached()
    {
        up.With(new PopIn()).OnClick(() => Move(-step));
        down.With(new PopIn()).OnClick(() => Move(step));
    }

    protected override void LateUpdate()
    {
        if (scroll.IsDragging)
            _glide?.Kill();
        (up.IsActive, down.IsActive) = (Travel > Slack && Offset > Slack, Travel > Slack && Offset < Travel - Slack);
    }

    private void Move(float distance)
    {
        SoundType.ScrollUp.Play();
        scroll.StopMovement();
        var rise = Math.Clamp(Offset + distance, 0, Travel) - Offset;
        scroll.Content.MoveLocalTo(scroll.Content.LocalPosition + new Vector2(0, rise), 0.35f).Replacing(ref _glide);
    }
}
