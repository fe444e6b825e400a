using SkiaSharp;
using Sprindle.Scenes.Characters;

namespace Sprindle.Playing;

// Looking. Nothing is drawn until a picture is asked for.
public sealed partial class Player
{
    /// <summary>The labels that can be seen.</summary>
    public IReadOnlyList<Label> Labels => FindAll<Label>(label => label.IsRunning && IsVisible(label.Node));

    public IReadOnlyList<string> Texts => [.. Labels.Select(label => label.Text)];

    public SKImage Picture() => Service<Renderer>().Capture();

    /// <summary>
    /// Steps once and shows the picture as the window does, on <paramref name="window"/>, which holds the last: nothing if
    /// nothing changed, or only the changed areas, or the whole. Gives which.
    /// </summary>
    public Renderer.Change StepAndShow(SKSurface window)
    {
        var change = Renderer.Change.None;
        Run.Step(() =>
        {
            var (renderer, target) = (Service<Renderer>(), window.Canvas.DeviceClipBounds);
            change = renderer.Survey(target);
            if (change == Renderer.Change.Whole)
                renderer.Draw(window.Canvas, target, surveyed: true);
            else if (change == Renderer.Change.Areas)
                renderer.DrawChanged(window.Canvas, target);
        });
        return change;
    }

    public void Shot(string path)
    {
        using var picture = Picture();
        WritePng(picture, path);
    }

    /// <summary>The visible nodes, one a line: name, components, centre in the picture, text.</summary>
    public string Tree()
    {
        Run.Enter();
        return string.Join('\n', Run.Stage.Root.Children.SelectMany(node => Describe(node, indent: "")));
    }

    internal static void WritePng(SKImage picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static bool IsVisible(Node node) => node.WorldRect.Overlaps(Camera.Main.View) && !IsHidden(node);

    private static bool IsHidden(Node? node) => node is not null && (!node.IsActive || node.Scale.X * node.Scale.Y == 0
        || node.Find<Group>() is { IsRunning: true, Alpha: <= 0 } || IsHidden(node.Parent));

    private List<string> Describe(Node node, string indent)
    {
        if (IsHidden(node))
            return [];

        // A figure's fifty limbs would bury the rest.
        List<string> below =
            node.Find<Figure>() is null ? [.. node.Children.SelectMany(child => Describe(child, indent + "  "))] : [];
        if (below is [] && (node.Components is [] || !IsVisible(node)))
            return [];

        var centre = Camera.Main.WorldToScreen(node.WorldRect.Center);
        var components = string.Join(", ", node.Components.Select(component => component.GetType().Name.Split('`')[0]));
        var text = string.Concat(node.FindAll<Label>().Select(label => $" \"{label.Text.ReplaceLineEndings(" ")}\""));
        return [$"{indent}{node.Name} [{components}] {centre.X:0} {Run.ScreenSize.Y - centre.Y:0}{text}", .. below];
    }
}
