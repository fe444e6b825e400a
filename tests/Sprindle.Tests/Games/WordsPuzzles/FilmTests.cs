/*
 * Covers films, which are written as tables of tab-separated rows, from the parser to the player
 * that shows them. The first tests need no game: they parse tables, ask a film for its state at
 * given times and format times. The others open a film game and work its controls, checking that
 * picture, voice and music follow one position. The last two make loading fail, once with a wrong
 * link and once through a content server, and try again from the retry button.
 */
using Sprindle.Foundation.Http;
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.WordsPuzzles.Video;
using Sprindle.Games.WordsPuzzles.Video.Time;
using Sprindle.Playing.Features;
using Sprindle.Playing.Servers;
using Sprindle.Scenes.Characters;

namespace Sprindle.Tests.Games.WordsPuzzles;

public sealed class FilmTests
{
    /// <summary>
    /// A move row gives figure, start, duration, target and perhaps a new size. Tumlo goes to (0,
    /// -300) from 1 to 3 s, then to (0, -100) from 4 to 6 s while shrinking from 400 to 200. The
    /// last number in the apple's row is the time at which it starts to grow.
    /// </summary>
    private static readonly string[] Good =
    [
        "length\t20", "music\tmusic/games",
        "shot\t0\tplaces/meadow", "figure\ttumlo\ttumlo\t-600,-300\t400", "figure\tapple\temoji/red-apple\t300,0\t200\t2",
        "move\ttumlo\t1\t2\t0,-300", "move\ttumlo\t4\t2\t0,-100\t200", "say\t0.5\tfilms/colours-1\ttumlo",
        "shot\t10\tplaces/beach", "figure\tsun\temoji/sun\t0,300\t300",
    ];

    [Fact]
    public void A_film_is_a_function_of_its_time()
    {
        var film = Film.Parse("films/test", Good.Select(row => row.Split('\t')));
        var (first, tumlo, apple) = (film.Shots[0], film.Shots[0].Figures[0], film.Shots[0].Figures[1]);

        // A shot lasts up to the start of the next, not including it: 9.9 is still the first, 10
        // already the second.
        Assert.Equal((film.Shots[0], film.Shots[0], film.Shots[1]), (film.ShotAt(0), film.ShotAt(9.9f), film.ShotAt(10)));
        // The flag is true only while a move runs. At 0.5 s none has begun; at 2 s the first is
        // half done, so x is halfway from -600 to 0.
        Assert.Equal((new Vector2(-600, -300), 400f, false), first.Pose(tumlo, 0.5f));
        Assert.Equal((new Vector2(-300, -300), 400f, true), first.Pose(tumlo, 2));
        // Halfway through the second move, y is between -300 and -100 and the size between 400 and
        // 200. At 9 s both moves are over and the figure keeps their end.
        Assert.Equal((new Vector2(0, -200), 300f, true), first.Pose(tumlo, 5));
        Assert.Equal((new Vector2(0, -100), 200f, false), first.Pose(tumlo, 9));
        Assert.Equal((0f, 1f), (Shot.Growth(apple, 1.9f), Shot.Growth(apple, 2 + FilmFigure.GrowSeconds)));
        // Needs lists places first, then pictures, voice lines and music. The figure tumlo adds no
        // entry.
        Assert.Equal(["places/meadow", "places/beach", "emoji/red-apple", "emoji/sun", "voice/films/colours-1", "music/games"],
            film.Needs);
    }

    /// <summary>
    /// Each table breaks one rule, and the mention is the part of the message that tells which. Two
    /// shots at 0 count as out of order, so start times must rise. Rows are counted from one: the
    /// figure without a size is row 3.
    /// </summary>
    [Theory]
    [InlineData("", "a length")]
    [InlineData("length\t700\nshot\t0\tplaces/meadow", "a length")]
    [InlineData("length\t10\nshot\t2\tplaces/meadow", "a shot at 0")]
    [InlineData("length\t10\nfigure\tsun\temoji/sun\t0,0\t100", "before any shot")]
    [InlineData("length\t10\nshot\t0\tplaces/meadow\nshot\t0\tplaces/beach", "order of time")]
    [InlineData("length\t10\nshot\t0\tplaces/meadow\nmove\tsun\t1\t1\t0,0", "no figure sun")]
    [InlineData("length\t10\nshot\t0\tplaces/meadow\nfigure\tsun\temoji/sun\t0\t100", "no point")]
    [InlineData("length\t10\nshot\t0\tplaces/meadow\nfigure\tsun\temoji/sun\t0,0", "row 3")]
    [InlineData("length\t10\nshot\t0\tplaces/meadow\nzoom\t2", "no kind of row")]
    [InlineData("length\t10\nshot\t0\tplaces/meadow\nshot\t12\tplaces/beach", "after its end")]
    public void A_table_that_is_no_film_is_refused_with_where_it_goes_wrong(string table, string mention)
    {
        // Empty lines are dropped, so the empty table reaches Parse as no rows at all rather than
        // as one row with an empty cell.
        var refusal = Assert.Throws<FormatException>(() => Film.Parse("films/test", table.Split('\n')
            .Where(line => line.Length > 0).Select(line => line.Split('\t'))));
        Assert.Contains(mention, refusal.Message);
    }

    /// <summary>
    /// 95,000 ms are 95 s, so 01:35. 3,900,000 ms are 65 minutes and show as 05:00, because whole
    /// hours are left out.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(95_000, "01:35")]
    [InlineData(3_900_000, "05:00")]
    public void A_time_shows_its_minutes_and_seconds(double milliseconds, string shown) =>
        Assert.Equal(shown, BaseVideoTime.Format(milliseconds));

    [Fact]
    public void The_controls_fade_come_back_at_a_tap_and_stay_while_the_slider_is_used()
    {
        using var app = Player.InGame("Colours film");
        var (player, fader) = (app.Find<MediaPlayer>(), app.Find<PlayerItemsFader>());
        Assert.Equal(("01:18", true), (app.Find("Length").Get<Label>().Text, player.IsPlaying));
        // The controls begin to fade after about 3 s without use; the added time lets the fade
        // finish.
        app.Wait(3.1 + PlayerItemsFader.FadeSeconds);
        Assert.True(fader.IsFaded);
        Assert.False(app.CanReach("Pause"));

        app.Click("Video screen");
        app.Wait(1);
        Assert.True(app.CanReach("Pause"));
        // Only a second has passed since the last tap, too short for the controls to fade by
        // themselves, so it is this tap that sends them away.
        app.Click("Video screen");
        app.Wait(1);
        Assert.False(app.CanReach("Pause"));

        app.Click("Video screen");
        app.Wait(1);
        app.Click("Slider");
        // Longer than the idle time and the fade together, so only the use of the slider can have
        // kept the controls.
        app.Wait(5);
        Assert.True(app.CanReach("Pause"));
    }

    [Theory]
    [InlineData("Colours film")]
    [InlineData("Tumlo's day")]
    [InlineData("Counting film")]
    [InlineData("Shapes film")]
    [InlineData("ABC film")]
    [InlineData("A seed grows")]
    public void The_controls_leave_Tumlo_whole_where_he_stands_in_a_film_s_first_shots(string name)
    {
        using var app = Player.InGame(name);
        var bar = app.Find("Player controls").WorldRect;
        for (var second = 0; second < 3; second++)
        {
            app.Wait(1);
            // More than one shot may have a figure called tumlo, so the one now showing is picked.
            // Y grows upwards: his lowest point must lie above the bar's top.
            var tumlo = app.Find<Figure>(figure => figure.Node.Name == "tumlo" && figure.Node.IsActiveInTree).Node.WorldRect;
            Assert.True(tumlo.Min.Y > bar.Max.Y, $"The controls cover Tumlo's feet {second + 1} s into {name}.");
        }
    }

    [Fact]
    public void The_slider_moves_picture_voice_and_music_together_and_pause_holds_all_three()
    {
        using var app = Player.InGame("Colours film");
        var player = app.Find<MediaPlayer>();
        var film = player.Film!;
        var slider = app.Find("Slider").WorldRect;
        var (lineAt, line) = film.Lines.ElementAt(3);
        // The goal is one second into the film's fourth line, as a share of its length. Were that
        // line at 20 s of 78, the drag would end 21/78, about 0.27, along the slider.
        var target = (lineAt + 1) / film.Length;
        app.Drag(new Vector2(slider.Min.X + (slider.Width * 0.02f), slider.Center.Y),
            new Vector2(slider.Min.X + (slider.Width * target), slider.Center.Y));
        app.Step(1);

        var at = player.Position;
        Assert.InRange(at, lineAt + 0.7f, lineAt + 1.3f);
        // The test relies on the order of the sources under the player: voice first, music last.
        var (voice, music) = (player.Node.FindAll<AudioSource>().First(), player.Node.FindAll<AudioSource>().Last());
        Assert.Equal(line, player.Speaking);
        // The sources run on the frame clock as the film does; at most a frame apart.
        Assert.InRange(voice.Time - (at - lineAt), -0.04f, 0.04f);
        // The music repeats, so its time is the remainder: 70 s into a film with a 30 s clip, it
        // stands at 10 s.
        Assert.InRange(music.Time - (at % music.Clip!.Length), -0.04f, 0.04f);
        Assert.True(app.Find(film.ShotAt(at).Figures[1].Name).IsActiveInTree);

        app.Click("Pause");
        var paused = player.Position;
        app.Wait(2);
        // Two seconds pass while paused, so a position that still ran on would show here.
        Assert.Equal((paused, false, false), (player.Position, voice.IsPlaying, music.IsPlaying));
        app.Click("Play");
        app.Wait(1);
        Assert.True(player.Position > at + 0.9f && voice.IsPlaying && music.IsPlaying);
    }

    [Fact]
    public void A_film_watched_to_its_end_ends_the_game_once()
    {
        using var app = Player.InGame("Colours film");
        var ended = 0;
        Signals.Get<GameEndingSignal>().AddListener(() => ended++);
        var player = app.Find<MediaPlayer>();
        // Starting 2 s before the end and waiting 4 s leaves 2 s more in which a second ending
        // signal would be counted.
        player.Seek(player.Duration - 2);
        app.Wait(4);

        Assert.Equal((1, true), (ended, player.HasFinished));
        Assert.True(app.CanReach("Play again"));
        Assert.False(app.Has("Player controls"));
    }

    [Fact]
    public void A_link_that_is_no_film_of_ours_offers_to_try_again_and_back_leaves()
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild(ChildLevelType.Toddler);
        app.Open(SceneType.MainMenu);
        // The link names a picture, so no film can come of it, and trying again fails the same
        // way. The main menu is opened first so that Back has a scene to return to.
        GameLoader.LoadGame(new VideoGameData("emoji/crab") { Name = "Colours film", GameType = GameType.VideoGame });
        app.WaitForSceneChange();
        app.Wait(1);
        Assert.True(app.CanReach("internet/retry"));
        Assert.Null(app.Find<MediaPlayer>().Film);

        app.Click("internet/retry");
        app.Wait(1);
        Assert.True(app.CanReach("internet/retry"));
        // The retry panel has to be closed before Back can be reached.
        app.Click("Close");
        app.Wait(1);
        Assert.True(app.CanReach("Back"));
        app.Click("Back");
        app.Wait(3);
        Assert.Equal(SceneType.MainMenu, app.CurrentScene);
    }

    [Fact]
    public void With_a_content_server_a_film_is_fetched_like_any_content_and_a_failure_can_be_tried_again()
    {
        // The site first answers each request with nothing, which makes the load fail. Answer is
        // swapped below, so the same retry button then succeeds without reopening the game.
        using var site = new ContentSite("films", "voice/films") { Answer = (_, file) => null };
        using var app = site.StartBeforeAnyScene();
        app.AddChild(ChildLevelType.Toddler);
        app.OpenGame("Colours film");
        // Requests to the site take real time, which stepping the game's clock would not wait for.
        app.WaitInRealTime(() => app.Has("internet/retry") && app.CanReach("internet/retry"));
        Assert.Null(app.Find<MediaPlayer>().Film);

        site.Answer = (_, file) => file;
        app.Click("internet/retry");
        app.WaitInRealTime(() => app.Find<MediaPlayer>().Film is not null);
        app.Wait(2);
        Assert.Contains(site.Asked, request => request.Path.StartsWith("/films/colours", StringComparison.Ordinal));
        Assert.Contains("voice/films/colours-1", app.Heard);
    }
}
