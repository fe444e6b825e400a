using Sprindle.Assets.Downloads.Scheduler;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Playing.Features;

/// <summary>For a workbench's button: fires the success burst on its node.</summary>
public sealed class ThisisTestRemoveAfterTest : Component
{
    public void TESTCLICK() => Signals.Get<ParticleShowSignal>().Dispatch(Node.Position);
}

/// <summary>For a workbench's button: runs a scheduler on some content, under a picture of its own.</summary>
public sealed class TestDownload(
    DownloadStateScheduler state, IDownloadData downloadData, Sprite preview, PreviewRenderer? previewRenderer = null) : Component
{
    public void Run()
    {
        previewRenderer?.Render(preview);
        state.Run(downloadData);
    }
}
