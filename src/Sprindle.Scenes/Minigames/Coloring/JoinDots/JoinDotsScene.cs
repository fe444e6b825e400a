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
        Marker(picture).As(out var marker),
        new Node("Joining")
        {
            new JoinDotsStorage().As(out var storage),
            new AudioSource().As(out var voice),
            new NumberSoundPlayer(storage, voice),
            new DotsInstantiater(storage, marker.Get<DotPositionChecker>(), picture).As(out var dots),
            new LineInstantiater(new(Line), lines, marker.Get<DotPositionChecker>(), marker.Get<DragEvents>(), dots),
        });

    /// <summary>The pencil. Only its tip touches the dots; the rest of it stands beside the dot it rests on.</summary>
    private static Node Marker(Node picture)
    {
        var pencil = Kit.Picture("emoji/pencil", MarkerSize * 0.7f).Named("Lead");
        var body = new Node("Body").Sized(MarkerSize).With(
            Image.HitArea(),
            Kit.Disc(MarkerSize, Palette.Ink.WithAlpha(0.14f)).Named("Shadow").At(0, -10),
            Kit.Disc(MarkerSize, Palette.Sun).Named("Disc"),
            pencil);
        return new Node("Pencil").Sized(MarkerSize).Ordered(10).With(
            body,
            new Node("Reach") { Image.HitArea() }.Sized(Kit.Touch + 20),
            new CircleCollider(14),
            new DotPositionChecker(),
            new StandsBesideItsDot(picture, body, pencil)).Draggable().Inactive();
    }

    /// <summary>
    /// Keeps the pencil beside the dot it rests on, on the side away from that dot's label and pointing at it, so that the
    /// number to begin from shows. While it is dragged it keeps the side it had.
    /// </summary>
    private sealed class StandsBesideItsDot(Node picture, Node body, Node pencil) : Component
    {
        /// <summary>From the dot's middle to the pencil's: the dot's ring, the pencil's disc, and a little air.</summary>
        private const float Distance = 29 + MarkerSize / 2 + 8;

        /// <summary>The way the picture's point faces, unturned: down and to the left.</summary>
        private const float PointFaces = 225;

        protected override void LateUpdate()
        {
            var dot = picture.FindAllBelow<DotDataContainer>().FirstOrDefault(dot => Node.ToLocal(dot.Node.Position).Length() < 1);
            if (dot?.Node.FindNode("Label") is not { } label)
                return;

            var away = Node.ToLocal(label.Position) - Node.ToLocal(dot.Node.Position);
            if (away == Vector2.Zero)
                return;

            var towards = Vector2.Normalize(away);
            body.LocalPosition = -towards * Distance;
            pencil.LocalRotation = float.RadiansToDegrees(MathF.Atan2(towards.Y, towards.X)) - PointFaces;
        }
    }

    private static Node Line()
    {
        var line = new Line(LineWidth, Vector2.Zero, Vector2.Zero) { Color = Palette.Grape };
        var (color, position) = (new LineColorChanger(line, Palette.Coral, Palette.Grape), new LinePositionChanger(line));
        return new Node("Line").With(line, color, position, new LineDrawer(color, position));
    }
}
