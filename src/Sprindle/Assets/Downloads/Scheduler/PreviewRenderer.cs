namespace Sprindle.Assets.Downloads.Scheduler;

/// <summary>The places where a download's popups show what is being fetched.</summary>
public sealed class PreviewRenderer(params IReadOnlyList<Image> previewImages) : Component
{
    public void Render(Sprite sprite)
    {
        foreach (var image in previewImages)
            image.Sprite = sprite;
    }
}

/// <summary>Shows a scheduler's own picture whenever it is run.</summary>
public sealed class PreviewRendererFacade(Sprite preview, PreviewRenderer? previewRenderer, DownloadStateScheduler scheduler)
    : Component
{
    protected override void Enabled() => Subscribe(() => scheduler.OnActivated += Render, () => scheduler.OnActivated -= Render);

    private void Render() => previewRenderer?.Render(preview);
}
