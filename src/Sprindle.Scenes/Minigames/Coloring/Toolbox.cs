using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.ColoringGames;
using Sprindle.Minigames.Coloring.Tools;
using Sprindle.Toolkit.Effects.Animations;
using Sprindle.Toolkit.Scroll.Picker;
using CustomScrollRect = Sprindle.Minigames.Coloring.Tools.CustomScrollRect;

namespace Sprindle.Scenes.Minigames.Coloring;

/// <summary>The right side of a colouring scene: a column of tools, and beside it the chosen tool in every colour.</summary>
public static class Toolbox
{
    private const float PaletteWidth = 300, EntryHeight = 124;

    /// <summary>Enough entries for an endless column to fill the screen.</summary>
    private const int LeastEntries = 11;

    /// <summary>
    /// The whole entries shown at once: the column goes round for ever, and its window holds this many at rest, within the
    /// screen's margins, and half of the next one at each end, which tells that there are more colours to scroll to.
    /// </summary>
    private const int Shown = 7;

    private static readonly Color Chosen = Color.Hex(0xFFF0B8);

    /// <summary>The first tool is in hand at the start, loaded like all the others with the storage's colour.</summary>
    public static Node Build(
        IReadOnlyList<Tool> tools, IReadOnlyList<ColorType> colors, LineConfig line, ColorContainer paints,
        ColoringStorage storage)
    {
        line.Brush = tools[0].Brush;
        var group = new ToggleGroup();
        var buttons = tools.ToDictionary(tool => tool, tool => ToolButton(tool, new Toggle(group, isOn: tool == tools[0]), line));
        var palettes = tools.Where(tool => tool != Tool.Eraser).ToDictionary(tool => tool, tool => PaletteOf(tool, colors));
        var tray = new Node("Palettes").Sized(PaletteWidth, Canvas.Height).Pivoted(Anchor.Right).Pinned(Anchor.Right);
        var marker = Kit.Patch(PaletteWidth - 16, EntryHeight, Chosen, Kit.Corner).Named("Marker")
            .With(new Box(Palette.Sun, Kit.Corner) { Outline = 9 });

        // The patterns first: the plain colour must be the one that stays on the line.
        return new Node("Toolbox").Stretched().With(
            tray.With(
                new Node("Tray") { new Box(Palette.Cream), new BackgroundResolution(tray) },
                marker,
                new Node("Lists").Sized(PaletteWidth, (Shown + 1) * EntryHeight).With(new Mask()).With(palettes.Values),
                new ScrollBrushSwitcher([.. palettes.Values.Select(list => list.Get<ScrollBrush>())], tools[0].Panel)),
            Kit.Column(tools.Count > 4 ? 24 : 44, buttons.Values).Named("Tools")
                .Pinned(Anchor.Right, -PaletteWidth - 126, 8).With(group),
            Paints.Container(out var patterns, Paints.Patterned),
            Loader(patterns, tools.Where(tool => tool == Tool.Roller)),
            Loader(paints, palettes.Keys.Where(tool => tool != Tool.Roller)));

        BrushColorChanger Loader(ColorContainer from, IEnumerable<Tool> loaded) => new(
            storage, [.. loaded.Select(tool => buttons[tool].Get<BrushTool>())], line, from,
            [.. loaded.Select(tool => palettes[tool].Get<ScrollRectContainer>())]);
    }

    private static Node ToolButton(Tool tool, Toggle toggle, LineConfig line) => Kit.Card(184, 104, Color.White, 32)
        .Named(tool.Name).With(toggle)
        .Pressable(SoundType.None,
            new Node("Reach") { Image.HitArea() }.Stretched(-12),
            ChosenRing.Build(toggle, Palette.Sun, 32,
                shown => toggle.Node.Scaled(1 + 0.08f * shown).Get<Slab>().Color = Color.Lerp(Color.White, Chosen, shown)),
            tool.Picture(tool.Entry(ColorType.Red), out var paint).Scaled(tool == Tool.Bucket ? 0.7f : 0.54f)
                .Rotated(tool == Tool.Bucket ? 0 : 14))
        .With(new BrushTool(tool.Brush, tool.Panel, line, tool == Tool.Eraser ? null : paint),
            new ToolsSound(toggle, Clips.Get("sounds/ui/pick-up")));

    private static Node PaletteOf(Tool tool, IReadOnlyList<ColorType> colors)
    {
        var column = Kit.Column(0);
        var scroll = new CustomScrollRect(column);
        while (column.Children.Count < LeastEntries)
            column.Add(colors.Select(color => Entry(tool, color, scroll)));

        return new Node($"{tool.Name} colours").Stretched()
            .With(new Group(), column, scroll, new InfiniteScroll())
            .With(Sparkle().With(new LockMovement(column, column.Children[0])))
            .With(new ScrollBrush(tool.Panel), new ScrollRectContainer(scroll));
    }

    /// <summary>
    /// A glint on the back of the first crayon, where the colours begin again, which rides with the column. It takes no touch
    /// from the entry under it.
    /// </summary>
    private static Node Sparkle() => new("Sparkle")
    {
        Kit.Icon(Glyph.Star, 42, Palette.Sun).At(100, 34).Rotated(14).With(new LoopScaler { Scale = 1.2f, ScaleDuration = 0.7f }),
        Kit.Icon(Glyph.Star, 18, Palette.Sun).At(122, 4).Rotated(-10),
    };

    private static Node Entry(Tool tool, ColorType color, CustomScrollRect scroll) =>
        new Node(Paints.NameOf(color)).Sized(PaletteWidth, EntryHeight)
            .With(tool.Entry(color).As(out var entry), new ColortypeContainer(color))
            .Pressable(SoundType.Tap, tool.Picture(entry, out _).With(new GrowsAtMarker(scroll.Content)))
            .With(new PropertyClickHandler(scroll));

    private sealed class GrowsAtMarker(Node column) : Component
    {
        protected override void LateUpdate()
        {
            var distance = MathF.Abs(column.Parent!.ToLocal(Node.Position).Y);
            Node.Scaled(float.Lerp(0.88f, 0.74f, Mathf.Clamp01(distance / EntryHeight)));
        }
    }
}
