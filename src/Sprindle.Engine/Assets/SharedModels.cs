using SkiaSharp;

namespace Sprindle.Engine.Assets;

/// <summary>
/// The pictures that pictures are being painted from, each decoded once for all the paintings under way at the same time: the
/// pieces of a jigsaw are painted side by side on other threads, and each used to decode the whole picture for itself, some
/// sixteen copies at once. A model is freed as soon as the last painting that holds it ends. Any thread may use it.
/// </summary>
internal sealed class SharedModels
{
    private readonly Dictionary<string, Model> _models = [];

    /// <summary>How many models are held now.</summary>
    public int Count
    {
        get
        {
            lock (_models)
                return _models.Count;
        }
    }

    /// <summary>Runs <paramref name="work"/> with the model decoded from <paramref name="file"/> by <paramref name="decode"/>.</summary>
    public T With<T>(string file, Func<string, SKImage> decode, Func<SKImage, T> work)
    {
        Model model;
        lock (_models)
        {
            if (!_models.TryGetValue(file, out model!))
                _models[file] = model = new(new(() => decode(file), LazyThreadSafetyMode.ExecutionAndPublication));
            model.Users++;
        }

        try
        {
            return work(model.Pixels.Value);
        }
        finally
        {
            lock (_models)
            {
                if (--model.Users == 0)
                {
                    _models.Remove(file);
                    if (model.Pixels is { IsValueCreated: true, Value: var pixels })
                        pixels.Dispose();
                }
            }
        }
    }

    private sealed class Model(Lazy<SKImage> pixels)
    {
        public Lazy<SKImage> Pixels { get; } = pixels;

        public int Users { get; set; }
    }
}
