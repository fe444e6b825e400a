using Sprindle.Games.Framework.Completion;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Toolkit.Effects;

namespace Sprindle.Scenes.Minigames.Coloring;

/// <summary>In a painting scene the complete button takes the back button's place until the game ends.</summary>
public sealed class BackOrComplete : Component
{
    public ScaleAppearDisappear Back { get; } = new() { Duration = 0.2f };

    public ScaleAppearDisappear Complete { get; } = new();

    public Node CompleteButton() => Kit.RoundButton(Glyph.Check, Palette.Leaf, 140).Named("Complete")
        .Pinned(Anchor.TopLeft, 100, -98).Scaled(0).With(Complete);

    /// <summary>Takes charge of the back button of a scene that a <see cref="GameFrame"/> has built.</summary>
    public Node In(Node scene)
    {
        scene.FindNode("Controls")!.FindNode("Back")!.Add(Back);
        return scene.With(this);
    }

    // Not at once, or a double tap on the complete button would leave the game.
    protected override void Enabled() => Listen<GameEndingSignal>(() => After(1, Back.Appear));
}
