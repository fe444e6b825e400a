/*
 * Builds the family tree screen: the drawn tree, a cell for each place of the current game, and
 * one popup that all the cells share. Build makes the cell list, the opener and the popup first,
 * because the cells and the choice buttons take them when they are made. Each cell then adds its
 * adder to the list that was given to the opener. A choice button passes its id to the popup, and
 * the ids follow the order of the member templates.
 */
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Matching.Tap.FamilyTree;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Scenery;
using Sprindle.Toolkit.Effects;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;
using SoundType = Sprindle.Toolkit.Audio.Interface.SoundType;

namespace Sprindle.Scenes.Games.Matching.Tap;

/// <summary>
/// A tree whose leaves are the cells of a family: the child at the foot, then parents, brothers and sisters, then
/// grandparents. One empty cell at a time shows its plus; its popup offers who may stand there.
/// </summary>
public static class FamilyTreeScene
{
    public const float CellSize = 210, ChoiceSize = 190;

    /// <summary>Who may stand in a cell of the family, in the order of their ids; the child is a boy or a girl.</summary>
    public static readonly string[] Members = ["mom", "dad", "brother", "sister", "grandma", "grandpa"], Children = ["boy", "girl"];

    private static readonly Color Bark = Color.Hex(0xA8744F), Leaves = Color.Hex(0x7BD88F), DarkLeaves = Color.Hex(0x5BC27A);

    [Scene(SceneType.FamilyTree)]
    [Plays(GameType.FamilyTree, SceneType.FamilyTree, 3, 5, [LanguageAndLiteracy], Listening)]
    private static Node Build()
    {
        // With no current game the name is null, which matches no tree, so the small one is used.
        var tree = FamilyTreeGames.TreeOf(GameLoader.CurrentGame?.Name);
        // Still empty when the opener receives it. Cell fills it in the order of the tree's
        // places, so that order must stay the one in which cells are to open.
        List<FamilyMemberAdder> cells = [];
        var opener = new EmptyCellOpener(cells);
        // A template's position is the id its button sends: the members take 0 to 5, then boy is 6
        // and girl 7. A change to either list or to their order must keep the ids of the choices
        // below in step, or a button would stand for another person.
        var templates = Members.Concat(Children).Select(word => Member(Words.Get(word))).ToList();
        // The order matters: the choices below are put in by index, the family in the first group
        // and the child in the second.
        var groups = new[] { FamilyMemberType.FamilyMember, FamilyMemberType.ME }
            .Select(type => new FamilyMemberTypeContainer(type)).ToList();
        var card = Kit.Card(700, 480).Scaled(0);
        var popup = new PopupOpener(card, groups, templates, Rect.Around(new(0, -20), new(1240, 960)));
        var catcher = new Node("Outside the popup") { Image.HitArea() }.Stretched().Inactive()
            .With(new Button(popup.ClosePopupEmpty));
        // The catcher covers the whole screen, so it may be active only while the popup is open;
        // otherwise it could take the taps meant for the cells.
        popup.Changed += open => catcher.IsActive = open;
        // Both grids fit the card's 700 by 480: three columns of 210 make 630, and two of 300 make
        // 600. The child's ids go on from Members.Length, as the templates do.
        card.With(
            Group(groups[0], Members.Select((word, id) => Choice(popup, word, id, ChoiceSize)), columns: 3, ChoiceSize + 20),
            Group(groups[1], Children.Select((word, id) => Choice(popup, word, Members.Length + id, ChoiceSize + 60)),
                columns: 2, ChoiceSize + 110),
            Kit.CloseButton().Named("Close popup").OnClick(popup.ClosePopupEmpty));

        return new GameFrame { HasCompleteButton = true, HasOneVoice = true }.Screen(
            new Node("Family tree") { new FamilyStorage(), opener }.With(
                Tree(tree),
                new Node("Cells").With(tree.Select((place, index) => Cell(place, index, popup, opener, cells)))),
            catcher,
            new Node("Popup opener") { popup }.With(card));
    }

    /// <summary>
    /// Starts inactive. Both grids sit at the same spot on the card, so they would overlap if shown
    /// together.
    /// </summary>
    private static Node Group(FamilyMemberTypeContainer group, IEnumerable<Node> choices, int columns, float cell) =>
        Kit.Grid(columns, cell, cell, choices).Named($"{group.FamilyType} choices").Inactive().With(group);

    private static Node Choice(PopupOpener popup, string word, int id, float size) =>
        Kit.RoundButton(Kit.Picture(Words.Get(word).Picture, size * 0.72f), Palette.Tile(id), size)
            .Named($"Choose {word}").OnClick(() => popup.ChooseFamilyMember(id));

    private static Template<FamilyMemberDataContainer> Member(Word word) => new(() =>
    {
        // Made ahead of the node because the node and its data container must share this one
        // scaler.
        var scaler = new ObjectAppearWithScale { Duration = 0.35f };
        return new Node(word.Text).Sized(CellSize - 30).With(
            Image.HitArea(), Kit.Picture(word.Picture, CellSize - 40), scaler, new FamilyMemberDataContainer(word.Voice, scaler));
    });

    private static Node Cell(
        FamilyTreeGames.Place place, int index, PopupOpener popup, EmptyCellOpener opener, List<FamilyMemberAdder> cells)
    {
        // Only the first cell starts with its plus at full size; the others start at zero, to be
        // shown when their turn comes.
        var plus = Kit.Disc(150, Palette.Sun).Named("Plus").Scaled(index == 0 ? 1 : 0)
            .With(Image.HitArea(), Kit.Icon(Glyph.Plus, 90, Palette.Ink), new ScaleAppearDisappear { Duration = 0.4f });
        var cell = new Node($"Cell {index + 1}").Sized(CellSize).At(place.At)
            .Pressable(SoundType.Tap, Kit.Card(CellSize, CellSize, Palette.Cream, Box.Round), plus);
        // Reads the button from the cell and the scaler from the plus, so both nodes must be
        // complete before this line.
        var adder = new FamilyMemberAdder(popup, place.Type, cell.Get<Button>(), plus.Get<ScaleAppearDisappear>(), opener);
        cells.Add(adder);
        return cell.With(adder);
    }

    /// <summary>A trunk from the ground that branches to every cell, in a crown of leaves.</summary>
    private static Node Tree(IReadOnlyList<FamilyTreeGames.Place> places)
    {
        // The trunk reaches from the ground to the highest cell and is centred halfway between
        // them. An empty list of places would throw here.
        var top = places.Max(place => place.At.Y);
        var ground = Backdrops.GroundLine + 40;
        return new Node("Tree").With(
            Kit.Shadow(520).At(0, ground),
            Crown(places, DarkLeaves, 190, new(12, -16)),
            Crown(places, Leaves, 172, Vector2.Zero),
            Kit.Patch(110, top - ground, Bark, 50).At(0, (top + ground) / 2),
            new Node("Branches").With(places.Where(place => place.At.X != 0).Select(place =>
            {
                // A branch leaves the trunk 110 below its cell's height. For a cell at (230, 110)
                // it starts at (0, 0), is about 255 long, is centred at (115, 55) and turns about
                // 26 degrees. Cells at X 0 stand on the trunk and get none.
                var from = new Vector2(0, place.At.Y - 110);
                var (way, length) = (place.At - from, Vector2.Distance(place.At, from));
                return Kit.Patch(length, 46, Bark, 23).At((place.At + from) / 2)
                    .Rotated(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
            })));
    }

    private static Node Crown(IReadOnlyList<FamilyTreeGames.Place> places, Color color, float radius, Vector2 offset)
    {
        // One more disc on the trunk fills the crown between the cells, 40 above their average
        // height: for the small tree the average is -82, so it sits at -42.
        var middle = new Vector2(0, places.Average(place => place.At.Y) + 40);
        return new Node("Leaves").With(places.Select(place => place.At).Append(middle)
            .Select(at => Kit.Disc(2 * radius, color).At(at + offset)));
    }
}
