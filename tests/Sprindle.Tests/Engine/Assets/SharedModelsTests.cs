using SkiaSharp;

namespace Sprindle.Tests.Engine.Assets;

public class SharedModelsTests
{
    [Fact]
    public void Paintings_under_way_at_once_share_one_decoding_which_goes_with_the_last_of_them()
    {
        var models = new SharedModels();
        var (decoded, painting) = (0, new Barrier(4));
        var seen = new SKImage[4];
        SKImage Decode(string file)
        {
            Interlocked.Increment(ref decoded);
            return SKImage.Create(new SKImageInfo(8, 8));
        }

        var threads = Enumerable.Range(0, 4).Select(i => new Thread(() => models.With("a.png", Decode, model =>
        {
            seen[i] = model;
            // All four hold the model at once, as the pieces of a jigsaw painted side by side do.
            painting.SignalAndWait();
            return model.Width;
        }))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal(1, decoded);
        Assert.All(seen, model => Assert.Same(seen[0], model));
        Assert.Equal(0, models.Count);
        Assert.Equal(IntPtr.Zero, seen[0].Handle);

        // Once none holds it, the next painting decodes it again; a failed decoding leaves nothing held.
        models.With("a.png", Decode, model => model.Width);
        Assert.Equal(2, decoded);
        Assert.Throws<ContentException>(() => models.With<int>("b.png", _ => throw new ContentException("damaged"), _ => 0));
        Assert.Equal(0, models.Count);
    }
}
