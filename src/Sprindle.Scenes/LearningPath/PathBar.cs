/*
 * Builds the controls above a place as one tree of nodes and wires their taps to scene changes or
 * to the caller's openMap. Build passes out the ProgressShower made for the journey card, so the
 * caller holds the component that has the fill, the bus and the percentage.
 */
using Sprindle.LearningPath.Overlay;
using Sprindle.Toolkit.Audio;

namespace Sprindle.Scenes.LearningPath;

/// <summary>The controls along the top of a place.</summary>
public static class PathBar
{
    private const float Row = -100;

    public static Node Build(LocationType location, Node? rewardsButton, Action openMap, out ProgressShower progress) =>
        new Node("Top bar").Stretched().With(
        Kit.BackButton(Glyph.Home).OnClick(() => SceneOpener.Open(SceneType.MainMenu)),
        rewardsButton?.Pinned(Anchor.TopLeft, 250, Row),
        Progress(out progress).Pinned(Anchor.Top, -110, Row + 4),
        MusicSwitch(location).Pinned(Anchor.TopRight, -546, Row),
        Kit.RoundButton(Kit.Picture("emoji/world-map", 78), Palette.Cream).Named("Open map").Pinned(Anchor.TopRight, -402, Row)
            .OnClick(openMap),
        Kit.CandyCounter().Pressable(SoundType.Tap).OnClick(() => SceneOpener.Open(SceneType.Candy)));

    private static Node Progress(out ProgressShower shower)
    {
        var (bus, percent) = (new Node("Bus"), Kit.Text("", 44).Named("Percent").Sized(140, 60).At(348, 0));
        // The bus is a child of the bar, so it is placed in the bar's own space. Only the picture
        // inside it is mirrored, which leaves the bus node unscaled.
        var bar = Kit.ProgressBar(ProgressShower.Way, 32, out var fill).At(-76, 0)
            .With(bus.With(Kit.Picture("emoji/bus", 88).At(0, 22).Scaled(-1, 1)));
        return Kit.Card(860, 96, radius: Box.Round).Named("Journey")
            .With(bar, percent, shower = new ProgressShower(fill, bus, percent.Get<Label>()));
    }

    private static Node MusicSwitch(LocationType location)
    {
        var stroke = Kit.Patch(92, 10, Palette.Coral).Rotated(45);
        var playing = Kit.Icon(Glyph.Music, 70, Palette.Grape);
        // The grey note lies under the grape one and shows once that is disabled, with the stroke
        // across it.
        var face = new Node("Notes").With(
            Kit.Icon(Glyph.Music, 70, Palette.Grey), playing, stroke.With(new ShownUnless(playing.Get<Image>())));
        return Kit.RoundButton(face, Palette.Cream).Named("Music switch")
            .With(new LocationsSoundSwitcher(location, playing.Get<Image>()));
    }

    private sealed class ShownUnless(Graphic other) : Component
    {
        /// <summary>
        /// Read afresh at each late update, so the stroke follows the image whoever switches it.
        /// </summary>
        protected override void LateUpdate() => Node.Get<Box>().IsEnabled = !other.IsEnabled;
    }
}
