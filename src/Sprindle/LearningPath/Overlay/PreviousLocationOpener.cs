using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.LearningPath.Overlay;

/// <summary>Makes its node's button lead to the location before this one.</summary>
public sealed class PreviousLocationOpener : ComponentHolder<Button>
{
    protected override void Enabled() => Listen(Held, Open);

    private static void Open()
    {
        if (!SceneLoaderFactory.GetInstance().IsLoading)
            LocationTransitionFactory.GetInstance().GoToPreviousLocation();
    }
}
