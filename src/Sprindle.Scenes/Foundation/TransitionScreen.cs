using Sprindle.Foundation.Scenes.Loader;

namespace Sprindle.Scenes.Foundation;

/// <summary>Between two scenes: a disc of sky, with Tumlo hopping on it, grows over the one and shrinks off the other.</summary>
public static class TransitionScreen
{
    private static readonly Color Sky = Color.Hex(0xA8E0FF);

    /// <summary>The scene itself is bare, because the curtain has to outlast it at both ends.</summary>
    [Scene(SceneType.Transition)]
    public static Node Build() => new("Transition") { new Camera { Background = Sky } };

    public static Node Curtain() => Rig.Canvas("Curtain",
        new Node("Cover")
        {
            new Box(Sky, Box.Round),
            new Node("Rim") { new Box(Palette.Cream, Box.Round) { Outline = 70 } }.Stretched(-68),
            Kit.Disc(520, Palette.Cream),
            HoppingTumlo().At(0, -180),
        }.Sized(2240).As(out var cover),
        new SceneCurtain(cover)
    ).Set(curtain => curtain.Layer = Rig.CurtainLayer);

    private static Node HoppingTumlo() => new("Hopping Tumlo")
    {
        Kit.Shadow(190).As(out var shadow),
        new Node("Figure") { new Image("cast/tumlo") }.Sized(287, 392).Pivoted(new(0.49f, 0.02f)).As(out var figure),
        new Animator(new Motion(0.7f, loops: true)
            .MoveY(figure, 0, 0, 44, 56, 36, 0)
            .ScaleY(figure, 1, 0.9f, 1.05f, 1, 1.03f, 1)
            .Scale(shadow, 1, 1.05f, 0.8f, 0.72f, 0.85f, 1)),
    };
}
