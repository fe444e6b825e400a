using System.Reflection;
using SkiaSharp;
using Sprindle.Scenes.Toolkit;
using Sprindle.Scenes.Widgets;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Tests.Engine;

/// <summary>The window draws nothing while nothing changes, and then only what changed, over the picture it keeps.</summary>
public sealed class ChangedAreasTests
{
    private static readonly SKRect Target = SKRect.Create(960, 540);

    [Fact]
    public void A_still_screen_is_drawn_once_and_a_move_redraws_only_where_the_thing_was_and_is()
    {
        var box = new Node("Box").Sized(100).At(-600, 0).With(new Box(Palette.Sun, radius: 20));
        using var app = Player.Showing(() => new("Scene")
        {
            new Canvas(),
            new Node("Beach").Sized(1920, 1080).With(new Image("places/beach")),
            box,
        });
        List<Renderer.Change> changes = [];
        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                app.Run.Step(() => changes.Add(Renderer.Current.Survey(Target)));
        }

        Play(30);
        Assert.Equal([Renderer.Change.Whole, .. Enumerable.Repeat(Renderer.Change.None, 29)], changes);
        changes.Clear();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(100);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 200);

        changes.Clear();
        box.At(600, 0);
        Play(2);
        Assert.Equal([Renderer.Change.Areas, Renderer.Change.None], changes);

        // Where it was and where it is, one above the other, as one area; in pixels of a picture half the size of the screen.
        app.Run.Enter();
        box.At(600, 100);
        Assert.Equal(Renderer.Change.Areas, Renderer.Current.Survey(Target));
        var area = Assert.Single(Renderer.Current.Changed);
        Assert.Equal((753, 54, 104), (area.Left, area.Width, area.Height));
    }

    /// <summary>A figure of many parts that all move is a small change of the window, however many parts it has.</summary>
    [Fact]
    public void Many_parts_moving_in_one_place_are_drawn_again_there_alone()
    {
        var figure = new Node("Figure").At(-400, 0);
        for (var part = 0; part < 20; part++)
            figure.Add(new Node($"Part {part}").Sized(300 - (part * 5)).With(new Box(Palette.Sun)));
        using var app = Player.Showing(() => new("Scene")
        {
            new Canvas(),
            new Node("Beach").Sized(1920, 1080).With(new Image("places/beach")),
            figure,
        });
        app.Picture().Dispose();
        app.Run.Step(() => Renderer.Current.Survey(Target, cutsExactly: true));

        // The parts' places, before and after, add up to nearly twice the window; together they are a twentieth of it.
        app.Run.Enter();
        figure.At(-390, 10);
        Assert.Equal(Renderer.Change.Areas, Renderer.Current.Survey(Target, cutsExactly: true));
        var area = Assert.Single(Renderer.Current.Changed);
        Assert.InRange(area.Width * area.Height, 150 * 150, 160 * 160);
    }

    /// <summary>
    /// Drifting clouds pass behind the play card and have it drawn again in every picture. Resting, they leave the card as it
    /// was first drawn, before its picture was decoded and known to hide what lies behind it: that knowing is a change too.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Drawing_only_what_changed_shows_the_menu_pixel_for_pixel_as_drawing_it_whole(bool cloudsDrift)
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild();
        app.Open(SceneType.MainMenu);
        foreach (var drift in app.Run.Stage.FindAll<Drift>())
            drift.IsEnabled = cloudsDrift;
        var (areas, differences) = DrawnBothWays(app, frames: 100, compareEvery: 10);

        Assert.Empty(differences);
        Assert.InRange(areas, 50, 100);
    }

    [Fact]
    public void A_button_that_breathes_on_a_card_is_drawn_again_alone_pixel_for_pixel_as_drawing_it_whole()
    {
        var button = new Node("Button").Sized(160).With(new Slab(Palette.Sun, radius: 40));
        var card = new Node("Card").Sized(900, 600).With(new Slab(Palette.Sky, radius: 60)).With(button);
        using var app = Player.Showing(() => new("Scene")
        {
            new Canvas(),
            new Node("Beach").Sized(1920, 1080).With(new Image("places/beach")),
            card,
        });
        // Once the backdrop is decoded it is known to hide what lies behind it, which redraws it whole once.
        app.Picture().Dispose();
        List<int> widest = [];
        var (areas, differences) = DrawnBothWays(app, frames: 40, compareEvery: 5, before: frame =>
        {
            button.Scaled(1 + 0.1f * MathF.Sin(frame / 3f));
            // The first frame is drawn whole.
            if (frame > 1)
                widest.Add(WidestChangedArea());
        });

        Assert.Empty(differences);
        Assert.InRange(areas, 30, 40);
        // The button grows to 176 of the screen's pixels, 88 of the picture's, with its shadow; the card is 450 wide.
        Assert.InRange(widest.Max(), 80, 100);
    }

    /// <summary>
    /// A place while everything moves after a touch: falling snow, two glowing things that bob on their strings, the children
    /// tossing their ribbon, the hero and the stops, some twenty areas a picture.
    /// </summary>
    [Fact]
    public void A_place_in_motion_is_drawn_where_it_changed_pixel_for_pixel_as_drawing_it_whole()
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild();
        app.GoToPath(LocationType.Christmas, 4);
        app.Wait(3);
        app.Click(960, 30);
        var (areas, differences) = DrawnBothWays(app, frames: 48, compareEvery: 4);

        Assert.Empty(differences);
        Assert.InRange(areas, 40, 48);
    }

    /// <summary>
    /// A brush paints a few tiles of a page that fills most of the window, under a card that covers part of it: only those
    /// tiles are drawn again, with what lies over them.
    /// </summary>
    [Fact]
    public void Painting_on_a_page_draws_again_only_the_painted_tiles_pixel_for_pixel_as_drawing_it_whole()
    {
        using var raster = new Raster(1500, 900, Color.White);
        var page = new RasterView { Raster = raster };
        using var app = ShowingUnderCard(page);
        app.Picture().Dispose();
        List<int> widest = [];
        var (areas, differences) = DrawnBothWays(app, frames: 30, compareEvery: 3, before: frame =>
        {
            // A line that wanders over the page, under the card and out again.
            var from = new Vector2(-600 + (frame * 40), 300 - (frame * 17));
            PaintingTests.Draw(raster, Brush.Ink, new Color(1, 0, 0), [from, from + new Vector2(35, 20)]);
            // The first pictures draw the page whole, as its own picture is made for the size it is shown at.
            if (frame > 3)
                widest.Add(WidestChangedArea());
        });

        Assert.Empty(differences);
        Assert.InRange(areas, 25, 30);
        // A tile or two, with the card where the line goes under it; the page is 750 of the picture's pixels wide.
        Assert.InRange(widest.Max(), 60, 260);
    }

    /// <summary>
    /// A fill of the whole page, as a graphics card is sent it, a part in each frame: each picture draws again the part that
    /// came, under the card, and none is drawn whole, though the page fills most of the window.
    /// </summary>
    [Fact]
    public void A_change_of_the_whole_page_sent_over_frames_is_drawn_where_each_part_came_pixel_for_pixel_as_drawing_it_whole()
    {
        using var raster = new Raster(1500, 900, Color.White);
        var page = new RasterView { Raster = raster, TilesAtOnce = 12 };
        using var app = ShowingUnderCard(page);
        app.Picture().Dispose();
        var (sent, changes) = (0, new List<Renderer.Change>());
        var (_, differences) = DrawnBothWays(app, frames: 15, compareEvery: 1, changes: changes, before: frame =>
        {
            // The first pictures draw the page whole, as its own picture is made for the size it is shown at.
            if (frame == 5)
            {
                sent = page.TilesRefreshed;
                PaintingTests.Draw(raster, Brush.Bucket, new Color(1, 0, 0), [new(10, 10)]);
            }
        });

        Assert.Empty(differences);
        // Twelve tiles a frame are a row of the page's 12 × 8.
        Assert.Equal(
            [.. Enumerable.Repeat(Renderer.Change.Areas, 8), Renderer.Change.None, Renderer.Change.None],
            changes[5..]);
        Assert.Equal(96, page.TilesRefreshed - sent);
    }

    /// <summary>Lines laid over a page that is already shown change every tile's picture, though no tile of the page changed.</summary>
    [Fact]
    public void Lines_laid_over_a_shown_page_are_drawn_as_drawing_it_whole_would()
    {
        using var raster = new Raster(1500, 900, Color.White);
        using var picture = PaintingTests.LinesOverTopLeftQuarter(750, 450);
        var page = new RasterView { Raster = raster };
        using var app = Player.Showing(() => new("Scene") { new Canvas(), new Node("Page").With(page) });
        app.Picture().Dispose();
        var (_, differences) = DrawnBothWays(app, frames: 12, compareEvery: 1, before: frame =>
        {
            // A stroke first, so that the page has told which of its tiles changed.
            if (frame == 3)
                PaintingTests.Draw(raster, Brush.Ink, new Color(1, 0, 0), [new(-200, 100), new(-150, 120)]);

            if (frame == 6)
                page.Overlay = Sprite.Halved(picture);
        });

        Assert.Empty(differences);
    }

    /// <summary>
    /// A burst of stars over a card, and a finger's glitter trailing across it: each particle is drawn again where it was and
    /// where it is, not the square round them all, and the picture is the one that drawing it whole gives.
    /// </summary>
    [Fact]
    public void Flying_particles_are_drawn_again_only_where_they_were_and_are_pixel_for_pixel_as_drawing_it_whole()
    {
        var burst = Effects.Stars();
        var sparkle = Effects.TouchSparkle();
        var trail = sparkle.FindNode("Touch trail")!;
        using var app = Player.Showing(() => new("Scene")
        {
            new Canvas(),
            new Node("Beach").Sized(1920, 1080).With(new Image("places/beach")),
            new Node("Card").Sized(900, 600).With(new Slab(Palette.Sky, radius: 60)),
            burst,
            sparkle,
        });
        app.Picture().Dispose();
        var emitter = burst.Get<ParticleEmitter>();
        trail.Get<ParticleEmitter>().IsEmitting = true;
        List<float> shares = [];
        var (areas, differences) = DrawnBothWays(app, frames: 40, compareEvery: 4, before: frame =>
        {
            if (frame == 2)
                emitter.Play();
            trail.At(-700 + (frame * 35), -300 + (frame * 12));
        });
        for (var frame = 0; frame < 30; frame++)
        {
            if (frame % 10 == 0)
                emitter.Play();
            trail.At(700 - (frame * 35), 300 - (frame * 12));
            app.Run.Step(() =>
            {
                var change = Renderer.Current.Survey(Target, cutsExactly: true);
                var changed = Renderer.Current.Changed.Sum(area => (float)area.Width * area.Height);
                shares.Add(change == Renderer.Change.Whole ? 1 : changed / (Target.Width * Target.Height));
            });
        }

        Assert.Empty(differences);
        Assert.InRange(areas, 30, 40);
        // The stars fly some 300 pixels out, and the square round them, with the trail's, took in most of the window.
        Assert.InRange(shares.Average(), 0.01f, 0.25f);
    }

    /// <summary>
    /// A place's gusts of wind, pictures that fly across the window unturned: each is drawn again only where its picture
    /// lies, not over the square that any picture might reach however it were turned, and the picture is the one that
    /// drawing it whole gives.
    /// </summary>
    [Fact]
    public void Gusts_of_wind_are_drawn_again_where_their_pictures_lie_pixel_for_pixel_as_drawing_it_whole()
    {
        using var app = Player.Showing(() => new("Scene")
        {
            new Canvas(),
            new Node("Beach").Sized(1920, 1080).With(new Image("places/beach")),
            Sprindle.Scenes.LearningPath.Decorations.Wind(Palette.Sky),
        });
        var wind = app.Find("Wind");
        app.Picture().Dispose();
        List<Renderer.Change> changes = [];
        var (areas, differences) = DrawnBothWays(app, frames: 150, compareEvery: 10, before: frame =>
        {
            if (frame == 0)
                wind.Get<ParticleEmitter>().Play();
        }, changes);

        List<float> shares = [];
        for (var frame = 0; frame < 60; frame++)
        {
            app.Run.Step(() =>
            {
                Renderer.Current.Survey(Target, cutsExactly: true);
                shares.Add(Renderer.Current.Changed.Sum(area => (float)area.Width * area.Height) / (Target.Width * Target.Height));
            });
        }

        Assert.Empty(differences);
        Assert.InRange(areas, 100, 150);
        Assert.DoesNotContain(Renderer.Change.Whole, changes.Skip(1));
        // A gust's picture is a square of up to 260 pixels of the canvas; the square that a stamp might reach however it
        // were turned, 1.8 times as wide, took in up to 40 % of the window.
        Assert.InRange(shares.Max(), 0.02f, 0.2f);
    }

    /// <summary>
    /// A tall streak of light swept across a small pane that masks it, and a band drifting past it, out of sight: only what
    /// the pane lets through is drawn again, and the picture is the one that drawing it whole gives.
    /// </summary>
    [Fact]
    public void What_moves_under_a_mask_is_drawn_again_only_within_it_pixel_for_pixel_as_drawing_it_whole()
    {
        var streak = new Node("Streak").Sized(60, 900).Rotated(18).With(new Box(Color.White.WithAlpha(0.3f), radius: 30));
        var band = new Node("Band").Sized(1000, 90).At(0, 600).With(new Box(Color.White.WithAlpha(0.2f), radius: 45));
        using var app = Player.Showing(() => new("Scene")
        {
            new Canvas(),
            new Node("Beach").Sized(1920, 1080).With(new Image("places/beach")),
            new Node("Pane").Sized(800, 400).At(100, -50).With(new Mask(16), streak, band),
        });
        app.Picture().Dispose();
        List<Renderer.Change> changes = [];
        var (_, differences) = DrawnBothWays(app, frames: 40, compareEvery: 5, before: frame =>
        {
            streak.At(-400 + (frame * 20), 0);
            band.At(0, 600 - (frame * 30));
        }, changes);
        app.Run.Enter();
        (streak.X, band.Y) = (streak.X + 20, 800);
        Renderer.Current.Survey(Target);

        Assert.Empty(differences);
        Assert.DoesNotContain(Renderer.Change.Whole, changes.Skip(1));
        // The pane, in pixels of a picture half the size of the screen, is 200 high from 195, with what smoothing spills; the
        // streak, turned, would reach from 51 to 489.
        var area = Assert.Single(Renderer.Current.Changed);
        Assert.Equal((193, 397), (area.Top, area.Bottom));
    }

    /// <summary>
    /// Labels whose texts change, plain, outlined, of mixed sizes and wrapped: each is drawn again round what its letters ink,
    /// not round its lines grown by a whole font size, and the picture is the one that drawing it whole gives.
    /// </summary>
    [Fact]
    public void A_label_that_changes_is_drawn_again_round_its_letters_pixel_for_pixel_as_drawing_it_whole()
    {
        Label[] labels =
        [
            new("2+5") { Font = Font.Learning, FontSize = 104, CentersInk = true },
            new("Ajg") { FontSize = 90, Outline = (Palette.Ink, 8) },
            new("a<size=180%>B</size>y") { FontSize = 70 },
            new("a long line that wraps") { FontSize = 60, Wraps = true },
        ];
        using var app = Player.Showing(() => new("Scene")
        {
            new Canvas(),
            new Node("Beach").Sized(1920, 1080).With(new Image("places/beach")),
            labels.Select((label, i) => new Node($"Label {i}").Sized(400, 300).At(-600 + (i * 400), 0).With(label)),
        });
        app.Picture().Dispose();
        string[][] texts = [["3+4", "10+9", "1"], ["Qpy", "É", "Wg"], ["<size=200%>g</size>q", "Jj", "x"], ["short", "Wrapped over lines", "y"]];
        var (_, differences) = DrawnBothWays(app, frames: 12, compareEvery: 1, before: frame =>
        {
            for (var i = 0; i < labels.Length; i++)
                labels[i].Text = texts[i][frame % 3];
        });
        app.Run.Enter();
        labels[0].Text = "2+5";
        Renderer.Current.Survey(Target);

        Assert.Empty(differences);
        // A sum of 104 pixels of the canvas is some 75 high: 38 of the picture, with what smoothing spills.
        var area = Assert.Single(Renderer.Current.Changed);
        Assert.InRange(area.Height, 38, 48);
    }

    /// <summary>
    /// Balloons that come and go behind a card that covers most of the window, as under a celebration's rays, are drawn again
    /// where they are, not with the whole card; two squares that change places are drawn again where they overlap.
    /// </summary>
    [Fact]
    public void What_comes_or_goes_behind_a_graphic_leaves_it_be_and_what_changes_places_is_drawn_again_pixel_for_pixel()
    {
        var sky = new Node("Sky");
        var balloon = new Node("Balloon").Sized(120).At(-800, -400).With(new Box(Palette.Leaf, radius: 30));
        var (coral, sea) = (new Node("Coral").Sized(200).At(-100, 0), new Node("Sea").Sized(200).At(0, 60));
        using var app = Player.Showing(() => new("Scene")
        {
            new Canvas(),
            new Node("Beach").Sized(1920, 1080).With(new Image("places/beach")),
            sky,
            new Node("Card").Sized(1500, 900).With(new Box(Palette.Sun.WithAlpha(0.5f))),
            coral.With(new Box(Palette.Coral)),
            sea.With(new Box(Palette.Sky)),
        });
        app.Picture().Dispose();
        List<Renderer.Change> changes = [];
        List<int> widest = [];
        var (_, differences) = DrawnBothWays(app, frames: 12, compareEvery: 1, changes: changes, before: frame =>
        {
            if (frame is 4)
                sky.With(balloon);
            if (frame is 6)
                balloon.IsActive = false;
            if (frame is 8)
                coral.Order = 1;
            if (frame > 3)
                widest.Add(WidestChangedArea());
        });

        Assert.Empty(differences);
        Assert.Equal(
            [Renderer.Change.Areas, Renderer.Change.None, Renderer.Change.Areas, Renderer.Change.None,
                Renderer.Change.Areas, Renderer.Change.None],
            changes[4..10]);
        // The balloon is 60 of the picture's pixels, the squares 100 each; the card is 750 wide.
        Assert.InRange(widest.Max(), 60, 110);
    }

    /// <summary>A page that fills most of the screen, over a place and under a card that covers part of it.</summary>
    private static Player ShowingUnderCard(RasterView page) => Player.Showing(() => new("Scene")
    {
        new Canvas(),
        new Node("Beach").Sized(1920, 1080).With(new Image("places/beach")),
        new Node("Page").At(60, -40).With(page),
        new Node("Card").Sized(400, 300).At(500, 250).With(new Slab(Palette.Sky, radius: 60)),
    });

    /// <summary>The width, in the picture's pixels, of the widest area that the last survey found changed; 0 if none.</summary>
    private static int WidestChangedArea() => Renderer.Current.Changed.Select(area => area.Width).DefaultIfEmpty().Max();

    /// <summary>Plays frames, each drawn where it changed over the last; every so often compared with one drawn whole.</summary>
    private static (int Areas, List<string> Differences) DrawnBothWays(
        Player app, int frames, int compareEvery, Action<int>? before = null, List<Renderer.Change>? changes = null)
    {
        using var kept = SKSurface.Create(new SKImageInfo((int)Target.Width, (int)Target.Height));
        using var whole = SKSurface.Create(new SKImageInfo((int)Target.Width, (int)Target.Height));
        var (areas, differences) = (0, new List<string>());
        for (var frame = 0; frame < frames; frame++)
        {
            before?.Invoke(frame);
            app.Run.Step(() =>
            {
                var renderer = Renderer.Current;
                var change = renderer.Survey(Target);
                changes?.Add(change);
                switch (change)
                {
                    case Renderer.Change.Areas:
                        areas++;
                        renderer.DrawChanged(kept.Canvas, Target);
                        break;
                    case Renderer.Change.Whole:
                        renderer.Draw(kept.Canvas, Target, surveyed: true);
                        break;
                }

                if (frame % compareEvery != compareEvery - 1)
                    return;

                renderer.Draw(whole.Canvas, Target);
                if (Differing(kept, whole) is { } difference)
                    differences.Add($"frame {frame}: {difference}");
            });
        }

        return (areas, differences);
    }

    /// <summary>What a graphic draws from state of its own is drawn again only when it says so.</summary>
    [Fact]
    public void Every_graphic_of_the_app_says_what_decides_its_look()
    {
        var graphics = new[] { typeof(Graphic), typeof(Slab), typeof(Sprindle.Games.Framework.GameType) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Graphic)) && !type.IsAbstract)
            .ToList();
        var silent = graphics
            .Where(type => type.GetProperty("Appearance", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType == typeof(Graphic))
            .Select(type => type.Name)
            .ToList();

        Assert.Contains(typeof(Image), graphics);
        Assert.Empty(silent);
    }

    private static string? Differing(SKSurface drawn, SKSurface expected)
    {
        using var a = drawn.Snapshot();
        using var b = expected.Snapshot();
        var left = a.PeekPixels().GetPixelSpan<uint>();
        var right = b.PeekPixels().GetPixelSpan<uint>();
        var count = 0;
        var (minX, minY, maxX, maxY, most) = (int.MaxValue, int.MaxValue, 0, 0, 0);
        for (var i = 0; i < left.Length; i++)
        {
            if (left[i] == right[i])
                continue;

            count++;
            var (x, y) = (i % a.Width, i / a.Width);
            (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
            for (var shift = 0; shift < 32; shift += 8)
                most = Math.Max(most, Math.Abs((int)((left[i] >> shift) & 255) - (int)((right[i] >> shift) & 255)));
        }
        return count == 0 ? null : $"{count} pixels differ, in {minX},{minY} to {maxX},{maxY}, by up to {most}";
    }
}
