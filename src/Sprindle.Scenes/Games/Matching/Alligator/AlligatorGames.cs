/*
 * Builds the comparison games, where a child drags a crocodile sign between two numbers. Rows
 * gives each game its bounds, and Board lays out the two plaques, the middle slot and the two
 * signs, then hands them to the matching engine. One ValueInstantiater is shared: it holds both
 * number labels, and both sign checkers are given it. AsksEachRound has the narrator read the task
 * at the start and again after a level ends.
 */
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Alligator;
using Sprindle.Scenes.Games.Matching.Board;
using Sprindle.Scenes.Games.Matching.Numbers;
using Sprindle.Scenes.Games.WordsPuzzles.Puzzle;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Scenes.Games.Matching.Alligator;

/// <summary>Two numbers, and the alligator sign to put between them, open to the larger.</summary>
public static class AlligatorGames
{
    private const float Plaque = 260, Sign = 200;

    private static readonly GameKind Kind = new("Alligator", GameType.MatchingGame, Categories.MoreOrLess, "alligator/task");

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Kind.Game("Alligator to 10", Suits.Kindergarten, new(Palette.Leaf, "alligator", "3>1"), () => Board(3, 11)),
        Kind.Game("Alligator to 20", Suits.Kindergarten, new(Palette.Sky, "alligator", "12>7"), () => Board(5, 21)),
        Kind.Game("Alligator to 100", Suits.Grade, new(Palette.Orange, "alligator", "50>9"), () => Board(10, 100)),
    ];

    private static Node Board(int min, int max)
    {
        var board = new MatchingBoard(1100, 420);
        // The plaques are 260 wide, so their inner edges lie at -230 and 230. The 230 slot reaches
        // from -115 to 115 and leaves a gap on both sides.
        var (left, right) = (Number(-360), Number(360));
        var middle = Kit.Slot(230, 230).Named("Middle");
        board.Card.With(left, right, middle);
        // The numbers are written into the RichText found below each plaque, so Number must go on
        // adding one; the lookup is not checked for null.
        var values = new ValueInstantiater(left.FindBelow<RichText>()!, right.FindBelow<RichText>()!, min, max, quantity: 5);
        var mechanic = new AlligatorAsset();
        board.Tray.With(Alligator(board, SignsType.Large, middle, values), Alligator(board, SignsType.Small, middle, values));
        return board.Root.With(mechanic, values, new MechanicContainer(mechanic),
            new BoardNarrator(mechanic, board.Card).As(out var narrator), new AsksEachRound(narrator));
    }

    /// <summary>A number that says itself, in its turn and when tapped: flat and in ink, as a given number is.</summary>
    private static Node Number(float x)
    {
        var label = Kit.TileLetters("", 150).With(new RichText());
        label.Get<Label>().Color = Palette.Ink;
        // Reads the label when the clip is wanted, not when the plaque is built. The label starts
        // out empty, and int.Parse would throw on that.
        AudioClip[] Said() => [Localization.Clip(NumberKit.Said(int.Parse(label.Get<RichText>().Text)))];
        return Kit.Patch(Plaque, Plaque, Palette.Peach, 40).At(x, 0).With(label).SaysWhenTapped(Said).With(new AsksAloud(Said));
    }

    /// <summary>The sign, with the alligator's head on the side its mouth opens to.</summary>
    private static Node Alligator(MatchingBoard board, SignsType sign, Node middle, ValueInstantiater values)
    {
        // Large is the sign ">", whose mouth opens to the left number. Its crocodile sits at -44
        // unflipped; for "<" it sits at 44 and is mirrored by a scale of -1.
        var opensLeft = sign == SignsType.Large;
        var tile = Kit.Tile(Sign, Sign, Color.White).Named(opensLeft ? "Opens left" : "Opens right").With(
            Kit.Letters(opensLeft ? ">" : "<", 150, Palette.Leaf).At(0, -28),
            Kit.Picture("emoji/crocodile", 76).At(opensLeft ? -44 : 44, 52).Set(head => head.Scale = new(opensLeft ? 1 : -1, 1)));
        var group = new Group();
        var parent = new ParentChanger(board.DragLayer);
        // The scaler's condition needs the checker and the checker's constructor needs the scaler.
        // The lambda captures this variable, which is filled two lines on, so the condition must
        // not run before then.
        SignChecker checker = null!;
        var scaler = new ScalerOnDragElement(() => checker.IsNearToPairObject() && checker.IsTrueSign()) { ScaleEnd = new(1.1f) };
        checker = new SignChecker(sign, middle, group, values, parent, scaler) { Speed = 14, Delta = 1.3f };
        return tile.With(group, new DragEvents(), parent, new DragFollower(), new TipsWhenPressed(), scaler, checker).Draggable();
    }

    /// <summary>Reads the numbers after the task, and again as each round's come.</summary>
    private sealed class AsksEachRound(BoardNarrator narrator) : Component
    {
        private bool _hasEnded;

        protected override void Started() => narrator.Ask();

        protected override void Enabled()
        {
            Listen<GameEndingSignal>(() => _hasEnded = true);
            // The question waits 0.1 seconds so that a GameEndingSignal sent just after the last
            // level can still set the flag. Without the wait, the narrator could ask again over
            // the ending.
            Listen<LevelEndSignal>(() => After(0.1f, () =>
            {
                if (!_hasEnded)
                    narrator.Ask();
            }));
        }
    }
}
