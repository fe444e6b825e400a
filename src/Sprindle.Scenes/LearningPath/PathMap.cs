using Sprindle.Children.Hero;
using Sprindle.Children.Levels;
using Sprindle.Children.Progress;
using Sprindle.LearningPath.Overlay;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Children;
using Sprindle.Scenes.Scenery;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.LearningPath;

/// <summary>A scroll that drops in and unrolls to show the twelve places, and where the hero is.</summary>
public sealed class PathMap
{
    private const int PerRow = 4;
    private const float Height = 900, Medallion = 160, MarkerSize = 104, DotSpacing = 32;

    private static readonly Color Paper = Color.Hex(0xFFEFCB), Wood = Color.Hex(0xC98A4B);

    private static readonly Dictionary<ChildLevelType, string> Badges = new()
    {
        [ChildLevelType.Toddler] = "emoji/hatching-chick",
        [ChildLevelType.PreK1] = "emoji/front-facing-baby-chick",
        [ChildLevelType.PreK2] = "emoji/duck",
        [ChildLevelType.Kindergarten] = "emoji/parrot",
        [ChildLevelType.Grade] = "emoji/owl",
    };

    private readonly CanvasGroupFader _fader;
    private readonly MapScreen _screen;

    public PathMap()
    {
        var content = new Node("Content").Stretched().With(new Group { Alpha = 0, CatchesPointer = false }.As(out var group));
        var scroll = Kit.Card(90, Height, Paper, 12).Named("Scroll").At(0, 1120).Scaled(0.8f)
            .With(Roller(Anchor.Left), Roller(Anchor.Right), content.With(Route(), Badge(), Kit.CloseButton().OnClick(Close)));
        var dim = Kit.Dim().Set(node => (node.Get<Box>().Alpha, node.Get<Box>().CatchesPointer) = (0, false));
        Node = new Node("Map") { Layer = Rig.PopupLayer }.Stretched().With(
            dim.With(new Button(Close) { CatchesPointer = false }),
            scroll,
            _fader = new(group) { FadeDuration = 0.3f },
            _screen = new(scroll, _fader, dim.Get<Box>(), new(1640, Height)));
    }

    public event Action? Opened, Closed;

    public Node Node { get; }

    /// <summary>Opens the map, and says what it shows.</summary>
    public void Open()
    {
        Opened?.Invoke();
        _screen.Open();
        Say.Now("path/map");
    }

    private void Close()
    {
        // Were each tap on the dim to begin the closing afresh, a child who kept tapping would never be rid of it.
        if (!_screen.IsOpen)
            return;

        _fader.FadeOut();
        _screen.Close();
        Closed?.Invoke();
    }

    private static Node Roller(Vector2 side) => new Node("Roller").Pinned(side).With(
        Kit.Patch(30, Height + 90, Wood, Box.Round),
        Kit.Patch(64, Height + 24, Palette.Sand, 22),
        Kit.Patch(14, Height - 20, Color.White.WithAlpha(0.4f), Box.Round).At(-12, 0));

    private static Node Route()
    {
        var spots = LocationOrder.All.Select((_, index) => SpotOf(index)).ToArray();
        var marks = LocationOrder.All.Select((location, index) => Mark(Places.Of(location)).At(spots[index]));
        var seats = LocationOrder.All.Index().ToDictionary(
            each => each.Item, each => new Node($"Seat of {each.Item}").At(spots[each.Index] + Beside(each.Index)));
        var hero = new Node("Hero")
        {
            Kit.Picture(Cast.Portrait(CharacterExtension.GetCurrentCharacter()), MarkerSize).With(new Bob(9, 1.3f)),
        };

        // The links lie under the discs, so that each shows only between the two it joins.
        return new Node("Route").At(-150, 20).With(spots.Zip(spots.Skip(1), Link)).With(marks).With(seats.Values)
            .With(hero, new HeroPositionSetter(hero, seats));
    }

    /// <summary>Dots from one disc's middle to the next's, spaced to fit the way between them evenly.</summary>
    private static Node Link(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var gap = length / MathF.Round(length / DotSpacing);
        return new Node("Link") { new Line(14, from, to) { Color = Wood, Dashes = (0, gap) } };
    }

    /// <summary>Rows that run to the right and to the left in turn.</summary>
    private static Vector2 SpotOf(int index)
    {
        var (row, column) = Math.DivRem(index, PerRow);
        return new(((row % 2 == 0 ? column : PerRow - 1 - column) - 1.5f) * 310, (1 - row) * 275);
    }

    /// <summary>
    /// Where the hero stands beside a disc: in the gap towards the next place along the row (back along it at the row's end),
    /// nearer its own disc than the other, and above the link there, so that it hides no picture, no name and no dot.
    /// </summary>
    private static Vector2 Beside(int index)
    {
        var (row, place) = Math.DivRem(index, PerRow);
        var onward = row % 2 == 0 ? 1 : -1;
        return new((place == PerRow - 1 ? -onward : onward) * 135, 74);
    }

    private static Node Mark(Place place)
    {
        var isAhead =
            place.Location.CompareWith(LearningPathProgressFactory.GetInstance().CurrentLocation) == ComparisionType.Greater;
        var sign = isAhead ? Sign(Glyph.Lock, Palette.LipOf(Palette.Grey))
            : LocationExtension.IsLocationPassed(place.Location) ? Sign(Glyph.Check, Palette.Leaf)
            : null;
        return Kit.Card(Medallion, Medallion, Color.White, Box.Round).Named($"{place.Location}").With(
            Kit.Disc(Medallion - 18, Backdrops.PaletteOf(place.Location).Sky),
            Kit.Picture(Words.Get(place.Emblem).Picture, 104),
            sign,
            Kit.Patch(230, 46, Paper).At(0, -124).With(Kit.Term(place.NameTerm, 36).Stretched()));

        static Node Sign(Glyph glyph, Color color) => Kit.Disc(56, color).At(62, -52).With(Kit.Icon(glyph, 36));
    }

    private static Node Badge()
    {
        var holder = new Node("Level").At(600, 0);
        var names = Config.Load<ChildLevelNameConfig>(ChildLevelNameConfig.AssetName);
        return holder.With(new ChildLevelDisplayer(holder,
        [
            .. Badges.Select(badge => new ChildLevelData(badge.Key, new(() => Kit.Card(280, 340).With(
                Kit.Disc(210, Palette.Sun).At(0, 40).With(Kit.Picture(badge.Value, 150)),
                Kit.Text(names.GetName(badge.Key), 42).Sized(250, 60).At(0, -115))))),
        ]));
    }
}
