using Sprindle.Minigames.Coloring.JoinDots;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Minigames.Coloring.JoinDots;

/// <summary>Dots round a hidden picture, and a pencil on the first, to be dragged from each to the next.</summary>
public static class JoinDotsScene
{
    public const float LineWidth = 14, MarkerSize = 96;

    [Scene(SceneType.JoinTheDots)]
    [Plays(GameType.JoinTheDots, SceneType.JoinTheDots, 3, 6, [NumberConceptsAndRelations, FineMotorSkills], Counting, Drawing)]
    private static Node Build() => new GameFrame { SpeaksTask = false }.Screen(
        new Node("Lines").As(out var lines),
        new Node("Picture").As(out var picture),
        Marker().As(out var marker),
        new Node("Joining")
        {
            new JoinDotsStorage().As(out var storage),
            new AudioSource().As(out var voice),
            new NumberSoundPlayer(storage, voice),
            new DotsInstantiater(storage, marker.Get<DotPositionChecker>(), picture).As(out var dots),
            new LineInstantiater(new(Line), lines, marker.Get<DotPositionChecker>(), marker.Get<DragEvents>(), dots),
        });

    /// <summary>The pencil. Only its tip touches the dots.</summary>
    private static Node Marker() => new Node("Pencil").Sized(MarkerSize).Ordered(10).With(
        Kit.Disc(MarkerSize, Palette.Ink.WithAlpha(0.14f)).Named("Shadow").At(0, -10),
        Kit.Disc(MarkerSize, Palette.Sun).Named("Disc"),
        Kit.Picture("emoji/pencil", MarkerSize * 0.7f),
        new Node("Reach") { Image.HitArea() }.Sized(Kit.Touch + 20),
        new CircleCollider(14),
        new DotPositionChecker()).Draggable().Inactive();

    private static Node Line()
    {
        var line = new Line(LineWidth, Vector2.Zero, Vector2.Zero) { Color = Palette.Grape };
        var (color, position) = (new LineColorChanger(line, Palette.Coral, Palette.Grape), new LinePositionChanger(line));
        return new Node("Line").With(line, color, position, new LineDrawer(color, position));
    }
}
