using Sprindle.Games.Matching.Patterns;
using Sprindle.Games.Matching.Tap;
using Sprindle.LearningPath.Rewards;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Games.WordsPuzzles.PopAndPeek;

/// <summary>Tilts a balloon a little, to one side or the other: little enough that it keeps clear of its neighbours.</summary>
public sealed class BalloonRotater : Component
{
    public void Rotate() => Node.LocalRotation = Run.Current.Random.Next(-8, 9);
}

/// <summary>Paints a balloon one of its colours.</summary>
public sealed class BalloonColorChanger(IReadOnlyList<Color> colors, Graphic image) : Component
{
    public Color ChangeColor()
    {
        image.Color = ColorShuffle();
        return image.Color;
    }

    public Color ColorShuffle() => colors.Count == 0 ? image.Color : colors[Run.Current.Random.Next(colors.Count)];
}

/// <summary>A balloon that may be given a group: it then carries the group's picture, and pops only when that group is asked for.</summary>
public sealed class BalloonClicker(
    Button button, Node content, BalloonRotater rotater, BalloonColorChanger colorChanger, Shaker shaker,
    Template<BalloonParticle> particle, Graphic image) : Component
{
    private Color _color = image.Color;

    public NumberType Type { get; private set; }

    public bool IsPopped { get; private set; }

    /// <summary>Puts a copy of the group's picture in the balloon.</summary>
    public void Init(Template picture, NumberType type)
    {
        Type = type;
        picture.InstantiateNode(content).LocalPosition = Vector2.Zero;
        rotater.Rotate();
        _color = colorChanger.ChangeColor();
    }

    public void ButtonClick() => Signals.Get<BalloonClickedSignal>().Dispatch(this, Type);

    public void BalloonShake() => shaker.Shake();

    public void BalloonBomb()
    {
        IsPopped = true;
        button.IsInteractable = false;
        Burst(particle, _color, Node);
        DestroyItself();
    }

    public void DestroyItself() => Node.Destroy();

    protected override void Enabled() => Listen(button, ButtonClick);

    /// <summary>A burst of the balloon's colour where it was, which outlasts the balloon.</summary>
    internal static void Burst(Template<BalloonParticle> particle, Color color, Node balloon)
    {
        var burst = particle.Instantiate(balloon.Parent);
        burst.Node.Position = balloon.Position;
        burst.Init(color);
    }
}

/// <summary>A balloon with nothing in it, that pops whenever it is tapped and has no part in the game.</summary>
public sealed class EmptyBalloonClicker(
    Button button, BalloonRotater rotater, BalloonColorChanger colorChanger, Template<BalloonParticle> particle) : Component
{
    private Color _color;

    public void BalloonBomb()
    {
        BalloonClicker.Burst(particle, _color, Node);
        DestroyItself();
    }

    public void DestroyItself() => Node.Destroy();

    protected override void Created()
    {
        rotater.Rotate();
        _color = colorChanger.ChangeColor();
    }

    protected override void Enabled() => Listen(button, () =>
    {
        SoundType.PoppingBallon.Play();
        BalloonBomb();
    });
}
