using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Foundation.Scenes.Session;
using Sprindle.Foundation.Utils.Shared;
using Sprindle.Scenes.Toolkit;
using Sprindle.Scenes.Toolkit.Audio;

namespace Sprindle.Scenes.Foundation;

/// <summary>What every scene needs, around what makes it that scene.</summary>
public static class Rig
{
    /// <summary>Layers above a scene's own, which is 0.</summary>
    public const int PopupLayer = 10, OverlayLayer = 20, CurtainLayer = 30;

    /// <summary>A scene authored on the 1920 × 1080 canvas, whose middle is the origin.</summary>
    public static Node Screen(string name, params ReadOnlySpan<Element?> children) => World(name, Canvas("Screen", children));

    /// <summary>A scene in world units, ten to the screen's height. Put its controls on a <see cref="Canvas"/>.</summary>
    public static Node World(string name, params ReadOnlySpan<Element?> children) =>
        new Node(name) { Pieces(name) }.With(children);

    /// <summary>A canvas that stays on screen wherever the camera goes.</summary>
    public static Node Canvas(string name, params ReadOnlySpan<Element?> children) =>
        new Node(name) { new Canvas() }.With(children);

    // They come first in the scene, so that they are listening when its own components wake.
    private static Node Pieces(string name) => new("Rig")
    {
        new Node("Camera") { new Camera() },
        SceneAudio.Players(),
        // The session counter reports the splash, under the same event name; twice would count every start double.
        name == Constants.splash ? null : new SceneNameLogger(),
        Canvas("Overlay",
            InternetPopups.Build(),
            Effects.SuccessBurst(),
            Effects.TouchSparkle(),
            new Node("Touch block") { Image.HitArea().As(out var block), new RaycastTransition(block) }.Stretched().Ordered(100)
        ).Set(overlay => overlay.Layer = OverlayLayer),
    };
}
