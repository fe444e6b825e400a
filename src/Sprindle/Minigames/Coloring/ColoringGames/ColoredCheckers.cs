using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Toolkit.Effects;

namespace Sprindle.Minigames.Coloring.ColoringGames;

/// <summary>The first stroke puts the complete button in the back button's place.</summary>
public sealed class ColoredChecker(ScaleAppearDisappear backButton, ScaleAppearDisappear completeButton) : Component
{
    private bool _activated;

    protected override void Enabled() => Listen<TrueColorColoredSignal, ColorType>(_ => Activate());

    private void Activate()
    {
        if (_activated)
            return;

        _activated = true;
        backButton.Disappear();
        completeButton.Appear();
    }
}

/// <summary>Puts the complete button in the back button's place once every colour of the set has been used rightly.</summary>
public sealed class ColoringAreaColoredChecker(
    ScaleAppearDisappear backButton, ScaleAppearDisappear completeButton, ColorTypeConfig colorTypeConfig) : Component
{
    private readonly HashSet<ColorType> _colorSet = [.. colorTypeConfig.ColorsSet];

    public IReadOnlySet<ColorType> Unused => _colorSet;

    protected override void Enabled() => Listen<TrueColorColoredSignal, ColorType>(Count);

    private void Count(ColorType colorType)
    {
        _colorSet.Remove(colorType);
        if (_colorSet.Count > 0)
            return;

        backButton.Disappear();
        completeButton.Appear();
    }
}
