using Sprindle.Assets.Downloads.Models;
using Sprindle.Assets.Downloads.Queue;
using Sprindle.Foundation.Scenes.Session;

namespace Sprindle.Assets.Downloads.Tiles;

/// <summary>
/// Sits on a button: shows the views that stand for its download's state, and hands a press to the last of them.
/// With nothing to download it hides its node.
/// </summary>
public sealed class DownloadStateIdentifier(
    IDownloadData? downloadData, IReadOnlyList<BaseDownloadState> states, PersonalDownloadProcess? personalDownloadProcess = null)
    : DownloadFollower
{
    private bool _isButtonClicked;

    /// <summary>For an item that is downloaded through a model's queue: the views then stand for the model's state.</summary>
    public BaseDownloadableAssetModel? Model { get; init; }

    private DownloadableState State => Model?.CurrentState ?? Handler!.DownloadableState;

    public void IdenifyState()
    {
        if (Handler is not null && !_isButtonClicked)
            Press().Forget();
    }

    protected override void Created()
    {
        if (downloadData is null)
            Node.IsActive = false;
        else
            SetStartStateAsync().Forget();
    }

    protected override void Enabled()
    {
        Listen(Node.Get<Button>(), IdenifyState);
        if (Model is { } model)
            Subscribe(() => model.OnStateChanged += OnState, () => model.OnStateChanged -= OnState);
        base.Enabled();
        if (Handler is not null)
            Render();
    }

    protected override void OnState(DownloadableState state) => Render();

    private async Task SetStartStateAsync()
    {
        if (await Refresh() is { DownloadableState: DownloadableState.AlreadyDownloaded } view)
            view.ProcessState(Handler!);
    }

    private async Task Press()
    {
        SceneLoggerFactory.GetInstance().LogCurrentScene("Next");
        _isButtonClicked = true;
        try
        {
            (await Refresh())?.ProcessState(Handler!);
        }
        finally
        {
            _isButtonClicked = false;
        }
    }

    /// <summary>A handler that has failed stays failed, so every press asks for the current one.</summary>
    private async Task<BaseDownloadState?> Refresh()
    {
        if (Model is not null)
            await Model.GetState();

        var handler = await DownloadDataHandlerFactory.GetAsync(downloadData!).WaitAsync(DestroyToken);
        personalDownloadProcess?.Init(handler);
        Follow(handler);
        return states.LastOrDefault(Covers);
    }

    // Views may share parts, so those that go are hidden before those that come are shown.
    private void Render()
    {
        foreach (var view in states.OrderBy(Covers))
            view.Node.IsActive = Covers(view);
    }

    private bool Covers(BaseDownloadState view) => view.DownloadableState.HasFlag(State);
}
