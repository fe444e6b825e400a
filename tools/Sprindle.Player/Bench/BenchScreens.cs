using Sprindle.Games.Framework.Completion;
using Sprindle.Games.WordsPuzzles.Book;
using Sprindle.Minigames.Coloring.Trace;
using Sprindle.Minigames.JigsawPuzzleCreator;
using Sprindle.Playing.Features;
using Sprindle.Scenes.Children;
using Sprindle.Scenes.Games.Framework.Entries;
using Sprindle.Scenes.Games.WordsPuzzles.Book;
using Sprindle.Scenes.Minigames.Coloring.Trace;
using Sprindle.Scenes.Minigames.JigsawPuzzleCreator;

namespace Sprindle.Playing.Bench;

/// <param name="Open">Leads the running app there from wherever it is.</param>
/// <param name="Play">What the child does there, again and again until enough frames have been timed.</param>
internal sealed record BenchScreen(string Name, Action<Player> Open, Action<Player>? Play = null)
{
    /// <summary>A page of paint and its undo steps have a memory budget of their own.</summary>
    public bool Paints { get; init; }

    /// <summary>Its longest frame is told too, for a screen that does heavy work at a touch.</summary>
    public bool TellsLongest { get; init; }

    /// <summary>A game, timed until it ends and its end screen begins.</summary>
    public bool EndsWithGame { get; init; }
}

/// <summary>The screens of <c>./dev.sh bench</c>: every kind there is, each at its busiest.</summary>
internal static class BenchScreens
{
    private const string PlainGame = "Farm Twins 1";
    private const double ChildsPause = 1;

    private static readonly string[] Sections = ["letters", "numbers", "play", "continue", "favourites", "home"];

    public static IEnumerable<BenchScreen> All() =>
    [
        new("menu", app => app.Open(SceneType.MainMenu)),
        new("menu sections", OpenFullMenu, app => Array.ForEach(Sections, app.ShowSection)),
        new("category", OpenLargestCategory, app => Browse(app, new(0, 3))),
        new("album", app => app.OpenAlbum(AlbumStops.AllStickers), app => Browse(app, new(4, 0))),
        .. LocationOrder.All.Select(place => new BenchScreen($"place {place}", app => OpenPlace(app, place, passed: 4), Stroll)),
        new("map", OpenMap),
        new("prize", WinPrize),
        new("celebration", app => OpenPlace(app, LocationType.Savannah, passed: 8)),
        new("ending", OpenEnding),
        .. OneGameOfEachScene(),
        new("page turn", app => app.OpenGame(StoryBooks.All[^1].Title), TurnPage),
        new("jigsaw dragging", app => app.OpenGame(PictureJigsawGames.Pictures[^1].Name), DragPieceHome) { TellsLongest = true },
        new("jigsaw previews", app => app.OpenGame(PictureJigsawGames.Pictures[^1].Name), PreviewLevels) { TellsLongest = true },
        new("tracing", Trace) { Paints = true },
        new("painting", PaintingHand.Begin, PaintingHand.PaintAndUndo) { Paints = true },
        new("aquarium", app => app.OpenAquarium(0, [.. Enumerable.Range(0, 8)]), Feed),
        new("room", RoomStops.OpenFurnished, RoomStops.WalkAlong),
        new("pet park", app => app.OpenPetPark(), WashPet),
        new("parents' zone", app => app.Open(SceneType.ParentalZone)),
    ];

    /// <summary>Scrubs the pet in foam, then rinses it: the park's busiest care, with three effects at once.</summary>
    private static void WashPet(Player app)
    {
        var pet = app.Find<Sprindle.Minigames.RoomPets.PetPark.PetAnimationPlayer>().Node.Position;
        app.Click("Care Washing");
        app.Down("Sponge");
        for (var step = 0; step < 320; step++)
            app.Move(pet + new Vector2(MathF.Sin(step * 0.35f) * 0.8f, 1.4f + (MathF.Cos(step * 0.2f) * 0.4f)));
        app.Up();
        if (app.Has("Shower"))
        {
            app.Down("Shower");
            for (var step = 0; step < 240 && app.Has("Shower"); step++)
                app.Move(pet + new Vector2(0.6f + (MathF.Sin(step * 0.3f) * 0.6f), 3.4f));
            app.Up();
        }

        app.Wait(1);
    }

    /// <summary>Shakes food over the tank, which every fish swims to.</summary>
    private static void Feed(Player app)
    {
        app.Down("Shaker");
        app.Move(new Vector2(-3, 3.5f), 0.5);
        app.Move(new Vector2(1, 3.6f), 1.5);
        app.Up();
        app.Wait(1);
    }

    public static void OpenLargestCategory(Player app)
    {
        app.Open(SceneType.MainMenu);
        app.OpenCategory(MenuStops.Largest);
    }

    public static void OpenPlace(Player app, LocationType place, int passed)
    {
        app.AddChild();
        app.GoToPath(place, passed);
    }

    public static bool Paints(GameEntry game) =>
        game.Data is IColoringPage
        || GameSceneMapperFactory.GetInstance().GetSceneType(game.Type) is SceneType.TraceLetter or SceneType.TraceNumber;

    /// <summary>The last of a table is its hardest, and so has most on the screen.</summary>
    private static IEnumerable<BenchScreen> OneGameOfEachScene() =>
        from game in Catalogue.All
        group game by GameSceneMapperFactory.GetInstance().GetSceneType(game.Type) into scene
        let game = scene.Last()
        select new BenchScreen($"game {scene.Key}", app => app.OpenGame(game.Name), PlayAsAChild)
        {
            Paints = Paints(game),
            EndsWithGame = true,
        };

    /// <summary>
    /// Drags a page of the longest book over, and at its last spread back again: a paper turning over two pictures full of the
    /// cast.
    /// </summary>
    private static void TurnPage(Player app)
    {
        var book = app.Find<FlipBook>();
        app.WaitUntil(() => book.IsInteractable && !book.IsTurning, seconds: 5);
        var (right, left) = (book.Node.ToWorld(new(book.Node.Rect.Width * 0.45f, 0)),
            book.Node.ToWorld(new(-book.Node.Rect.Width * 0.45f, 0)));
        var forward = book.CurrentPaper <= book.LastFlippablePaper;
        app.Drag(forward ? right : left, forward ? left : right, seconds: 0.4);
        app.Wait(FlipBook.TurnSeconds);
    }

    /// <summary>Drags a piece of a 4 × 4 jigsaw slowly across the board to another's place, from which it flies home.</summary>
    private static void DragPieceHome(Player app)
    {
        var pieces = app.FindAll<PuzzlePieceDropHandler>(piece => !piece.IsPlaced && !piece.IsFlying);
        if (pieces.Count < 2)
        {
            app.Wait(0.1);
            return;
        }

        app.Down(pieces[0]);
        app.Move(pieces[^1].Piece.PuzzlePair.Node, seconds: 0.8);
        app.Up();
        app.Wait(0.5);
    }

    /// <summary>Opens the level panel, and shows each level it offers in turn: each is a new cut.</summary>
    private static void PreviewLevels(Player app)
    {
        if (app.Find<LevelPanelOpener>() is not { IsOpen: true })
        {
            app.Click("Levels");
            app.Wait(0.7);
        }

        foreach (var level in app.Find("Level buttons").Children.ToList())
        {
            app.Click(level);
            app.Wait(0.4);
        }
    }

    /// <summary>A move by the game's solver, then a child's pause while the game answers and the child looks for the next.</summary>
    private static void PlayAsAChild(Player app)
    {
        if (app.IsPlayingGame)
            app.TryMove(slip: false);
        app.Wait(ChildsPause);
    }

    private static void OpenFullMenu(Player app)
    {
        MenuStops.Stock();
        app.Open(SceneType.MainMenu);
    }

    private static void Browse(Player app, Vector2 reach)
    {
        app.Drag(Camera.Main.View.Center - reach, Camera.Main.View.Center + reach, seconds: 0.8);
        app.Wait(0.4);
        app.Drag(Camera.Main.View.Center + reach, Camera.Main.View.Center - reach, seconds: 0.8);
        app.Wait(0.4);
    }

    private static void Stroll(Player app)
    {
        app.Wait(2.5);
        app.Click(960, 30);
        Browse(app, new(4, 0));
    }

    private static void WinPrize(Player app)
    {
        OpenPlace(app, LocationType.Beach, RewardStops.PrizeIndex(LocationType.Beach));
        app.PickSticker();
    }

    private static void OpenMap(Player app)
    {
        OpenPlace(app, LocationType.Beach, passed: 2);
        app.Click("Open map");
    }

    public static void OpenEnding(Player app)
    {
        app.OpenGame(PlainGame);
        Signals.Get<GameEndingSignal>().Dispatch();
    }

    private static void Trace(Player app)
    {
        app.OpenGame(TraceGames.NameOf('S'));
        var shape = app.Find<TraceStateSetter>().CurrentShape!;
        app.Down(shape.DrawerPosition);
        foreach (var point in shape.WayFrom(0, pointsPerShape: 110).ToList())
            app.Move(point, Frame.Delta);
        app.Up();
    }
}
