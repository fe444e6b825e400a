/*
 * Checks the tables of games, categories and kinds of game, and the icons made for them. Several
 * tests walk the whole catalogue, so a new game is checked without a change here, and where they
 * gather a list of offenders, the failure names them. The first test calls the table methods by
 * reflection without a Player; tests that load assets, texts or pictures start a bare one. The
 * last hands faulty declarations from Mistakes to GameScenes.Check and expects it to throw.
 */
using SkiaSharp;
using System.Reflection;
using Sprindle.Games.Framework.Info;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.Games.Framework;

namespace Sprindle.Tests.Games.Framework;

public class CatalogueTests
{
    // The app makes its catalogue while it gathers its assets, before the run starts; tests always have one.
    [Fact]
    public void Every_table_of_games_is_made_without_a_run()
    {
        // Finds the tables by their attribute, whether the method is public or not, so a new table
        // is included by being marked.
        var tables = typeof(Catalogue).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.GetCustomAttribute<GamesAttribute>() is not null).ToList();
        var failures = tables.Select(table =>
        {
            try
            {
                // Counting walks the sequence. Without it a table written as an iterator would
                // return before making a single entry, and its mistakes would go unseen.
                _ = ((IEnumerable<GameEntry>)table.Invoke(null, null)!).Count();
                return null;
            }
            catch (Exception outside) when (outside is InvalidOperationException or TargetInvocationException)
            {
                // An exception thrown inside the invoked method arrives wrapped, one thrown while
                // counting does not, so the inner message is taken where there is one.
                return $"{table.DeclaringType!.Name}: {(outside.InnerException ?? outside).Message}";
            }
        });

        // With no table found, the list of failures would be empty too and the test would pass
        // without checking anything.
        Assert.NotEmpty(tables);
        Assert.Empty(failures.OfType<string>());
    }

    [Fact]
    public void Every_game_has_a_tile_on_the_menu_a_level_a_spoken_task_and_an_icon_of_its_own()
    {
        using var app = Player.Bare();

        Assert.All(Catalogue.All, game =>
        {
            Assert.Contains(game.Category, Categories.All);
            // At least one level has to accept the game, otherwise no child would be offered it.
            Assert.Contains(Enum.GetValues<ChildLevelType>(), game.IsFor);
            Assert.True(Localization.HasClip(game.Task), $"{game.Name} has no spoken task.");
            // The entry and its asset have to share one data object, not two equal ones.
            Assert.Same(game.Data, game.Game.Load());
            Assert.NotNull(app.Await(game.Data.Icon.Value.LoadAssetAsync<Sprite>(null)).Pixels);
            Assert.True(new SkiaSharp.SKFont(Font.Learning.Typeface).ContainsGlyphs(game.Icon.Text), $"{game.Name}'s tile has a letter its font lacks.");
            // Lets go of this game's data before the next is loaded, so the loop does not hold the
            // whole catalogue's.
            game.Data.Release();
        });
        // Picture and letters together have to be unique within a category; the same pair in
        // another category is allowed.
        Assert.Empty(Catalogue.All.GroupBy(game => (game.Category, game.Icon.Picture, game.Icon.Text))
            .Where(alike => alike.Count() > 1)
            .Select(alike => string.Join(" = ", alike.Select(game => game.Name))));
    }

    /// <summary>
    /// A child who cannot read tells the tiles of a list apart by their pictures: two tiles of a category that show one
    /// picture differ in the letters or numbers beside it, more than by a capital for a small letter, and no two categories
    /// of a tab show one picture.
    /// </summary>
    [Fact]
    public void No_two_tiles_of_one_list_show_the_same_picture()
    {
        // Games clash when picture and reduced letters are both the same. Only letters are
        // reduced, so "Ss" and "s" clash, while "1" and "11" stay apart.
        var games = from list in Catalogue.All.Where(game => game.Icon.Picture is not null).GroupBy(game => game.Category)
                    from same in list.GroupBy(game => (game.Icon.Picture, Letters: Uncased(game.Icon.Text)))
                    where same.Count() > 1
                    select $"{list.Key.Name}: {string.Join(" = ", same.Select(game => game.Name))}";
        // Categories are compared by picture alone, as text beside it does not excuse a repeat
        // here.
        var categories = from tab in Categories.All.Where(category => category.Icon.Picture is not null).GroupBy(category => category.Tab)
                         from same in tab.GroupBy(category => category.Icon.Picture)
                         where same.Count() > 1
                         select $"{tab.Key}: {string.Join(" = ", same.Select(category => category.Name))}";

        Assert.Empty(games.Concat(categories));

        // "Ss", "s" and "S" all show the one letter.
        static string Uncased(string text) => string.Concat(text.ToLowerInvariant()
            .Where((letter, at) => at == 0 || !char.IsLetter(letter) || letter != char.ToLowerInvariant(text[at - 1])));
    }

    [Fact]
    public void Every_icon_keeps_its_picture_within_its_disc()
    {
        using var app = Player.Bare();
        // An icon used several times is drawn once and reported under the first name that has it.
        // Pages and icons without a picture are left out.
        var icons = Catalogue.All.Select(game => (game.Name, game.Icon))
            .Concat(Categories.All.Select(category => (category.Name, category.Icon)))
            .Where(entry => entry.Icon.Picture is not null && !entry.Icon.IsPage).DistinctBy(entry => entry.Icon);

        var spilling = icons.Where(entry =>
        {
            using var pixels = SKBitmap.FromImage(entry.Icon.ToSprite().Pixels!);
            // The disc is given in icon units, the bitmap in pixels, so each point is scaled
            // before its pixel is read.
            var scale = pixels.Width / GameIcon.Width;
            // Just outside the disc, all round: the icon's own colour.
            var (centre, radius) = entry.Icon.Text == ""
                ? (new Vector2(GameIcon.Width / 2, GameIcon.Height / 2), 110f)
                : (new(114, GameIcon.Height / 2), 96f);
            var colour = entry.Icon.Color.ToSkia();
            // Looks at 72 points, one every 5 degrees, on a circle 5 units outside the disc:
            // radius 115 for an icon without text, 101 for one with it. A single point of another
            // colour means the picture spills over.
            return Enumerable.Range(0, 72).Select(step => step * MathF.Tau / 72)
                .Select(turn => centre + (radius + 5) * new Vector2(MathF.Cos(turn), MathF.Sin(turn)))
                .Any(at => Differs(pixels.GetPixel((int)(at.X * scale), (int)(at.Y * scale)), colour));
        }).Select(entry => entry.Name);

        Assert.Empty(spilling);

        // Sums the differences of the three channels, so a slight shade is let pass: 8 in each
        // makes 24, which still counts as the same colour.
        static bool Differs(SKColor one, SKColor other) =>
            Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) > 24;
    }

    /// <summary>
    /// The ages are those the single game reports, which may be narrower than the range declared
    /// for its kind.
    /// </summary>
    [Theory]
    [InlineData("Hungry Alligator 1", "Add and take away", 4, 5)]
    [InlineData("Animal Riddles", "Sentences", 6, 6)]
    [InlineData("Sea Memory 2", "Memory cards", 3, 4)]
    public void A_game_is_described_by_its_subject_and_its_own_ages(string game, string header, int youngest, int oldest)
    {
        using var app = Player.Bare();
        var info = Catalogue.Get(game).Data.Info!;

        Assert.Equal((header, youngest, oldest), (info.Header, info.Age.MinAge, info.Age.MaxAge));
    }

    [Fact]
    public void Every_game_is_of_a_kind_declared_beside_a_scene_that_exists()
    {
        using var app = Player.Bare();
        var scenes = SceneConfigs.Models.Select(model => model.SceneType).ToHashSet();

        // Each kind is looked at once, however many games share it. Its scene has to be among the
        // configured ones, or its games could not be opened.
        Assert.All(Catalogue.All.Select(game => game.Type).Distinct(), type =>
        {
            Assert.True(GameScenes.Kinds.TryGetValue(type, out var kind), $"{type} is not declared.");
            Assert.Contains(kind.Scene, scenes);
            Assert.Equal($"game-info/{type}", kind.Info.HeaderTerm);
        });
    }

    /// <summary>
    /// The second value is a part of the message, so a declaration refused for some other reason
    /// fails the test.
    /// </summary>
    [Theory]
    [InlineData(nameof(Mistakes.Twice), "declared twice")]
    [InlineData(nameof(Mistakes.ElsewhereThanItsScene), "does not build")]
    [InlineData(nameof(Mistakes.OfNoType), "no type")]
    public void A_kind_declared_wrongly_stops_the_start(string method, string says)
    {
        // Check takes pairs of a mark and the method that carries it. Twice has two marks and so
        // gives two pairs with the same type.
        var marks = typeof(Mistakes).GetMethod(method)!.GetCustomAttributes<PlaysAttribute>()
            .Select(mark => (mark, typeof(Mistakes).GetMethod(method)!));

        Assert.Contains(says, Assert.Throws<InvalidOperationException>(() => GameScenes.Check(marks)).Message);
    }

    /// <summary>
    /// Each method carries one mistake and is otherwise declared properly, so that just one rule
    /// can refuse it. They have to be public, since GetMethod with a name alone finds no others.
    /// </summary>
    private static class Mistakes
    {
        [Scene(SceneType.Maze)]
        [Plays(GameType.Maze, SceneType.Maze, 3, 6, [GameSkillType.FineMotorSkills])]
        [Plays(GameType.Maze, SceneType.Maze, 3, 6, [GameSkillType.FineMotorSkills])]
        public static Node Twice() => new("Mistake");

        /// <summary>
        /// The method builds Maze, but its mark says the game is played in Book.
        /// </summary>
        [Scene(SceneType.Maze)]
        [Plays(GameType.Maze, SceneType.Book, 3, 6, [GameSkillType.FineMotorSkills])]
        public static Node ElsewhereThanItsScene() => new("Mistake");

        [Scene(SceneType.Maze)]
        [Plays(GameType.None, SceneType.Maze, 3, 6, [GameSkillType.FineMotorSkills])]
        public static Node OfNoType() => new("Mistake");
    }
}
