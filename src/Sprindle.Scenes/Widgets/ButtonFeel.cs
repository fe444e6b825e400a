namespace Sprindle.Scenes.Widgets;

/// <summary>Answers a press at once: the face sinks, or without a slab squeezes, and a note sounds.</summary>
public sealed class ButtonFeel(Button button, Node face, SoundType sound) : Component
{
    private float _depth;
    private Tween? _motion;

    protected override void Created() => button.PressChanged += Answer;

    private void Answer(bool isPressed)
    {
        if (isPressed && sound != SoundType.None)
            sound.Play();

        Tween.To(Node, () => _depth, Show, isPressed ? 1 : 0, isPressed ? 0.04f : 0.18f)
            .Eased(isPressed ? Ease.OutQuad : Ease.OutBack)
            .Replacing(ref _motion);
    }

    private void Show(float depth)
    {
        _depth = depth;
        if (Node.Find<Slab>() is { } slab)
            face.At(0, -(slab.Sunk = depth * Slab.LipDepth * 0.8f));
        else
            face.Scaled(1 - depth * 0.1f);
    }
}

/// <summary>Turns a button's slab grey for as long as the button cannot be used.</summary>
public sealed class GreyWhenOff : Component
{
    private Color _face;

    protected override void Created() => _face = Node.Get<Slab>().Color;

    protected override void LateUpdate() => Node.Get<Slab>().Color = Node.Get<Button>().IsInteractable ? _face : Palette.Grey;
}
