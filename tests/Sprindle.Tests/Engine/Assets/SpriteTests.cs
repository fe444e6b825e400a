/*
 * Checks when sprites' pixels are decoded, how long they stay in memory and at what size, mostly
 * by comparing `Sprites.DecodedBytes` with the sizes of chosen pictures. Reading `Pixels` decodes
 * a picture that is not in memory, while `Decoded` only looks at what is there, so the tests use
 * the first to cause decoding and the second to check it. Each test builds its own `Run` or
 * `Player` and steps it by hand.
 */
using SkiaSharp;
using Sprindle.Toolkit.Views;

namespace Sprindle.Tests.Engine.Assets;

public class SpriteTests
{
    private static List<Sprite> Emoji => [.. Content.Labelled("emoji").Select(entry => Sprites.Get(entry.Id))];

    [Fact]
    public void Layers_put_back_at_their_offsets_make_the_drawing()
    {
        using var app = Player.Bare();
        var (whole, layers) = (Sprites.Get("props/chest"), Sprites.Layers("props/chest"));
        using var rebuilt = new SKBitmap((int)whole.Size.X, (int)whole.Size.Y);
        using var canvas = new SKCanvas(rebuilt);
        canvas.Clear();
        // Painted from back to front, as each layer covers those before it.
        foreach (var layer in new[] { layers["shadow"], layers["base"], layers["lid"] })
        {
            // A layer is centred on the drawing, then moved by its offset, whose Y points up while
            // the canvas's points down: a layer 40 high with an offset of 10, in a drawing 100
            // high, starts at 30 - 10 = 20 from the top.
            var corner = (whole.Size - layer.Size) / 2 + layer.Offset * new Vector2(1, -1);
            canvas.DrawImage(layer.Pixels, corner.X, corner.Y, SKSamplingOptions.Default);
        }

        using var expected = SKBitmap.FromImage(whole.Pixels);
        // Layers as large as the drawing would fit without any offset, so the lid must be a
        // trimmed one for the comparison to prove anything.
        Assert.True(layers["lid"].Size.Y < whole.Size.Y / 2);
        Assert.InRange(expected.Bytes.Zip(rebuilt.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 8);
    }

    [Fact]
    public void A_scene_is_shown_only_when_its_pictures_are_decoded()
    {
        using var run = new Run(new() { DataFolder = Path.GetTempPath() });
        var crab = Sprites.Get("emoji/crab");
        var scene = new Node("Beach") { new Image(crab) };
        // The size is read first, so the zero also shows that asking for it decodes nothing.
        Assert.Equal((new Vector2(384), 0), (crab.Size, Sprites.DecodedBytes));

        // The decoding runs on another thread and may be done at once, so what holds is that the scene never shows sooner.
        var loading = run.Stage.LoadPrepared(scene);
        Assert.True(IsShownOnlyWhenDecoded());
        // `Step` returns true at each try, so only the loading ends the wait; the time limit turns
        // a loading that hangs into a failure.
        Assert.True(SpinWait.SpinUntil(() => Step() && loading.IsCompleted, TimeSpan.FromSeconds(30)));

        Assert.Same(scene, run.Stage.Scene);
        Assert.Equal(crab.Bytes, Sprites.DecodedBytes);

        bool IsShownOnlyWhenDecoded() => run.Stage.Scene != scene || Sprites.DecodedBytes == crab.Bytes;

        bool Step()
        {
            run.Step();
            Assert.True(IsShownOnlyWhenDecoded());
            return true;
        }
    }

    [Fact]
    public void What_a_scene_shows_later_is_decoded_once_it_is_shown_and_is_not_waited_for()
    {
        using var run = new Run(new() { DataFolder = Path.GetTempPath() });
        var (crab, owl) = (Sprites.Get("emoji/crab"), Sprites.Get("emoji/owl"));
        // The crab is wanted both at once and later, the owl only under the node marked
        // `ShownLater`.
        var scene = new Node("Game")
        {
            new Image(crab),
            new Node("End screen") { new Image(owl), new Image(crab), new ShownLater() },
        };

        var loading = run.Stage.LoadPrepared(scene);
        Assert.True(SpinWait.SpinUntil(() => Step() && loading.IsCompleted, TimeSpan.FromSeconds(30)));
        Assert.Same(scene, run.Stage.Scene);
        Assert.Equal(crab.Bytes, Sprites.DecodedBytes);

        // The crab's bytes count once, though two images show it.
        Assert.True(SpinWait.SpinUntil(() => Step() && Sprites.DecodedBytes == crab.Bytes + owl.Bytes, TimeSpan.FromSeconds(30)));
        Assert.True(run.FrameCount >= Frame.In(Sprites.LaterSeconds), $"decoded after {run.FrameCount} frames");

        bool Step()
        {
            run.Step();
            return true;
        }
    }

    [Fact]
    public void Scene_changes_free_pixels_except_those_shown_or_held()
    {
        using var app = Player.Bare();
        var emoji = Emoji;
        // Loaded twice and let go once, so one hold remains.
        var held = Content.Load<Sprite>(emoji[0].Id);
        Content.Load<Sprite>(emoji[0].Id).Dispose();
        Stage.Current.Persistent.Add(new Node("Curtain") { new Image(emoji[1]) });

        void Visit(IEnumerable<Sprite> pictures)
        {
            foreach (var sprite in pictures)
                Assert.NotNull(sprite.Pixels);
            app.Show(new("Next"));
        }

        foreach (var pair in emoji.Take(200).Chunk(2))
            Visit(pair);
        // A hundred scene changes have passed; what may remain is the spare allowance and the
        // curtain's picture.
        Assert.InRange(Sprites.DecodedBytes, 0, SpriteCache.Spare + emoji[1].Bytes);
        // The first is held, the second shown by the curtain, and the third has neither to keep
        // it.
        Assert.Equal([true, true, false], emoji.Take(3).Select(sprite => sprite.Decoded is not null));

        held.Dispose();
        Visit([emoji[2]]);
        Assert.Null(emoji[0].Decoded);
    }

    [Fact]
    public void An_unloader_frees_its_pictures_with_its_node_except_one_that_is_held()
    {
        using var app = Player.Bare();
        var (free, held) = (Sprites.Get("emoji/crab"), app.Await(Content.Load<Sprite>("emoji/owl").Task));
        Assert.NotNull(held.Pixels);
        // Measured before the other picture is decoded, so that it counts the held one alone.
        var onlyHeld = Sprites.DecodedBytes;
        Assert.NotNull(free.Pixels);

        app.Scene.With(new Node("Page") { new TextureUnloader(free, held) }.As(out var page));
        page.Destroy();
        app.Step();

        Assert.Equal(onlyHeld, Sprites.DecodedBytes);
    }

    [Fact]
    public void Scrolling_through_many_pictures_stays_under_the_ceiling()
    {
        using var app = Player.Bare();
        var emoji = Emoji;
        foreach (var sprite in emoji.Take(120))
        {
            // The first picture is read again in every frame, which should keep it decoded while
            // others make way.
            _ = (emoji[0].Pixels, sprite.Pixels);
            app.Step();
        }

        // The lower bound shows that the cache did fill up; without it, a cache that kept nothing
        // would pass.
        Assert.InRange(Sprites.DecodedBytes, SpriteCache.Ceiling / 2, SpriteCache.Ceiling);
        Assert.NotNull(emoji[0].Decoded);
    }

    [Fact]
    public void A_picture_painted_never_enlarged_has_the_windows_pixels_until_it_is_read_whole()
    {
        using var app = Player.Bare();
        var cache = app.Run.Get<SpriteCache>();
        const float density = 2 / 3f;
        cache.Density = density;
        var picture = Sprites.Get("jigsaws/beach");
        var piece = JigsawCut.Piece(picture, new(new(256, 144), new(256, 144)), new(1, -1, 1, -1), "piece");
        // As large as the piece, so a difference in decoded width comes from how the two were
        // made.
        var icon = Sprites.PaintedFrom(picture, "icon", piece.Size, (canvas, pixels) => canvas.DrawImage(pixels, 0, 0, SKSamplingOptions.Default));

        cache.Use(piece, density);
        cache.Use(icon, density);

        // Checked before `Pixels` is read below, since that brings the piece back to its whole
        // size.
        Assert.Equal((int)(piece.Size.X * density), piece.Decoded!.Width);
        Assert.Equal((int)icon.Size.X, icon.Decoded!.Width);
        Assert.Equal((int)piece.Size.X, piece.Pixels!.Width);
    }
}
