/*
 * Checks the surroundings of a game: backdrops, side decorations, the mascot, the hero and the
 * cached game icons. Most tests open one game, often after setting the learning path's location in
 * the arrange step, and then inspect nodes, sprites and animation states. Tests on movement sample
 * positions repeatedly while app time passes, because a single look could miss a collision or a
 * jump. The other tests read the collections directly from a bare app.
 */
using Sprindle.Children.Progress;
using Sprindle.Foundation.Lifetimes;
using Sprindle.Games.Framework.Backgrounds;
using Sprindle.Games.Framework.Icons;
using Sprindle.Games.Framework.Mascot;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Games.Framework;

namespace Sprindle.Tests.Games.Framework;

public sealed class GameSceneryTests
{
    private const string Game = "Farm Twins 1";

    [Fact]
    public void Every_location_has_one_backdrop_and_one_decoration_and_every_level_a_mascot()
    {
        using var app = Player.Bare();
        var (pictures, sidebars) = (GameScenery.Pictures(), GameScenery.Sidebars());

        Assert.All(Enum.GetValues<LocationType>().Except([LocationType.None]), place =>
        {
            Assert.True(Sprites.Has(pictures.GetBackground(place).Id));
            // The template is built, not just looked up, so a decoration that exists but has no
            // children fails too.
            Assert.NotEmpty(Config.Load<Template>(sidebars.GetBackground(place).Id).Build().Children);
        });
        Assert.All(Enum.GetValues<ChildLevelType>().Except([ChildLevelType.None]), level =>
            Assert.True(Mascots.ByLevel().GetAnimator(level).Prototype.HasState(Figure.Explain)));
    }

    [Fact]
    public void Playing_again_keeps_the_locations_backdrop_and_decoration()
    {
        // The location is set in the arrange step, which comes before the game is opened.
        using var app = Player.InGame(
            Game, arrange: _ => LearningPathSessionFactory.GetInstance().CurrentLocation = LocationType.Jungle);
        app.Solve();
        app.Wait(0.5);

        app.Click("Play again");
        app.WaitForSceneChange();

        // Shows that a new play has begun, so the backdrop and side bar below belong to it and not
        // to the end of the first.
        Assert.False(app.GameHasEnded);
        Assert.Equal("places/jungle_game", app.Find<BackgroundSpriteLoaderComponent>().Node.Get<Image>().Sprite?.Id);
        Assert.True(app.Has("Side bar Jungle"));
    }

    [Theory]
    [InlineData(SceneType.Underwater, true)]
    [InlineData(SceneType.MainMenu, false)]
    public void Only_a_game_opened_from_the_path_gets_the_locations_foreground(SceneType from, bool hasForeground)
    {
        // Opening this scene first makes it the one the game is entered from. Underwater is the
        // scene that the menu's Path door leads to.
        using var app = Player.InGame(Game, arrange: app => app.Open(from));

        var pictures = app.Find("Backdrop").FindAllBelow<Image>().Select(image => image.Sprite?.Id);
        Assert.Equal(hasForeground, pictures.Contains("emoji/spiral-shell"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tumlo_leaves_when_the_task_has_been_spoken_or_the_child_is_quicker(bool isQuicker)
    {
        using var app = Player.InGame(Game);
        var tumlo = app.Find<TumloInvoker>().Node.FindBelow<Animator>()!;
        Assert.Equal(Figure.Explain, tumlo.CurrentState);

        if (isQuicker)
            Signals.Get<LevelCompletedSignal>().Dispatch();
        // Shorter than the spoken task, so this moment tells the cases apart: Tumlo has gone if
        // the level is completed, and otherwise is still explaining.
        app.Wait(0.3);
        Assert.Equal(isQuicker, !tumlo.IsRunning);

        // Waiting for the full length of the task clip, on top of the 0.3 seconds, covers the
        // ordinary departure as well.
        app.Wait(Localization.Clip(GameLoader.CurrentGame!.TaskTerm)!.Length);
        Assert.False(tumlo.IsRunning);
    }

    [Fact]
    public void The_hero_droops_at_a_wrong_move_cheers_a_right_one_and_leaves_at_the_end()
    {
        using var app = Player.InGame(Game);
        var hero = app.Find<HeroLoaderInGame>().Node.FindBelow<Figure>()!;
        var states = new List<string>();
        hero.On(Figure.Sad, () => states.Add(Figure.Sad), atSeconds: 0);
        hero.On(Figure.Happy, () => states.Add(Figure.Happy), atSeconds: 0);

        app.Solve(clumsily: true);

        // Distinct keeps first appearances in order, so Sad, Happy, Happy passes while Happy, Sad
        // does not.
        Assert.Equal([Figure.Sad, Figure.Happy], states.Distinct());
        Assert.True(hero.IsDestroyed);
    }

    [Theory]
    [InlineData(LocationType.Underwater)]
    [InlineData(LocationType.Cosmos)]
    [InlineData(LocationType.Jungle)]
    public void The_hero_stands_on_the_ground_as_Tumlo_does_and_even_afloat_keeps_its_feet_over_its_shadow(LocationType place)
    {
        using var app = Player.InGame(Game, arrange: _ => LearningPathSessionFactory.GetInstance().CurrentLocation = place);
        app.Wait(0.6);
        var hero = app.Find<HeroLoaderInGame>().Node;
        var (whole, shadow) = (hero.FindNode("Whole")!, hero.FindNode("Shadow")!);

        Assert.Equal(app.Find("Task teller").Position.Y, hero.Position.Y, 3);
        Assert.True(shadow.IsActive);
        // Starts at zero, so a body below its shadow does not count. Twenty samples a quarter of a
        // second apart cover nearly five seconds of floating.
        var highest = 0f;
        for (var step = 0; step < 20; step++, app.Wait(0.25))
            highest = Math.Max(highest, whole.Position.Y - shadow.Position.Y);
        var height = hero.FindBelow<Figure>()!.Node.WorldRect.Height;
        // The limit scales with the figure: one 5 units high must stay less than 0.5 above its
        // shadow.
        Assert.True(highest < 0.1f * height, $"In {place} the hero rises {highest} over its shadow.");
    }

    public static TheoryData<LocationType> Places => [.. Enum.GetValues<LocationType>().Except([LocationType.None])];

    /// <summary>Clouds and specks of light may pass behind a card; what lives or flies there is something to look at.</summary>
    private static readonly string[] Passing = ["cloud", "sparkle", "bubble", "snowflake", "leaf", "firefly"];

    [Theory]
    [MemberData(nameof(Places))]
    public void Behind_a_game_nothing_that_lives_or_flies_waits_under_the_cards_or_behind_the_hero_or_Tumlo(LocationType place)
    {
        using var app = Player.InGame(Game, arrange: _ => LearningPathSessionFactory.GetInstance().CurrentLocation = place);
        app.Wait(0.6);
        var canvas = app.Find("Scenery");
        // The play area is measured in pixels and WorldRect in world units, hence the division.
        var middle = Rect.Around(canvas.Position, GameFrame.PlayArea.Size / Canvas.PixelsPerUnit);
        // Gives one rectangle for each figure, the union of its parts that show a sprite.
        // Aggregate has no seed and throws on an empty sequence, so a figure without any picture
        // fails the test. The rectangles are taken once, before the drifting begins to be watched.
        var figures = app.FindAll<HeroLoaderInGame>().Select(hero => hero.Node).Concat(app.FindAll("Tumlo's spot"))
            .Select(figure => figure.FindNode("Whole")!.Subtree().Where(part => part.Find<Image>() is { Sprite: not null })
                .Select(part => part.WorldRect).Aggregate((one, other) => one.Union(other)))
            .ToList();

        // Looks at direct children of the backdrop and excuses them by node name, so a new
        // harmless kind of drifting thing has to be added to Passing.
        var things = app.Find("Backdrop").Children.Where(thing => !Passing.Contains(thing.Name)).ToList();

        // Without figures the overlap check below would pass without comparing anything.
        Assert.NotEmpty(figures);
        // Over the longest of their drifts to and fro.
        for (var step = 0; step < 40; step++, app.Wait(0.5))
        {
            // WorldRect is read anew at each of the 40 looks, half a second apart, so about 20
            // seconds of movement are covered.
            Assert.All(things, thing => Assert.False(thing.WorldRect.Overlaps(middle) || figures.Any(thing.WorldRect.Overlaps),
                $"In {place} the {thing.Name} at {thing.WorldRect} is in the way."));
        }
    }

    [Fact]
    public void Icons_come_in_order_and_stay_cached_for_the_lifetime_that_asked()
    {
        using var app = Player.Bare();
        var lifetime = new LifetimeDefinition();
        // The unknown name stands between two equal ones, to show that a failure keeps its place
        // in the result and does not shift the icons after it.
        Game[] games = [new(Game), new("No such game"), new(Game)];

        var icons = app.Await(GameIconLoaderFactory.GetInstance().LoadAsync(games, lifetime));

        Assert.Equal([true, false, true], icons.Select(pair => pair.Icon.HasValue));
        Assert.Same(icons[0].Icon.Value, icons[2].Icon.Value);
        // Two successful requests for the same game share one entry, and the unknown game leaves
        // none.
        Assert.Single(GameIconLoader.CachedIcons);
        lifetime.Terminate();
        Assert.Empty(GameIconLoader.CachedIcons);
    }
}
