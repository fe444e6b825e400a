namespace Sprindle.Engine.Tweens;

/// <summary>A component with an opacity for tweens and clips to change: any graphic, and a group.</summary>
public interface IFadeable
{
    Node Node { get; }

    float Alpha { get; set; }
}
