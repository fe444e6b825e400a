using Sprindle.Foundation.Lifetimes;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.LearningPath.Prize;

/// <summary>Opens one panel of the popup, and keeps the stickers that it loads until the popup has closed.</summary>
public abstract class StickerPanelController(IObjectActivator stickerPanel, IPopupNotifier stickerPopup) : Component
{
    private LifetimeDefinition? _lifetimeDefinition;

    public void Terminate() => _lifetimeDefinition?.Terminate();

    protected OuterLifetime BeginRequest()
    {
        Terminate();
        stickerPanel.Activate();
        return _lifetimeDefinition = LifetimeDefinition.FromEternal();
    }

    protected override void Enabled() =>
        Subscribe(() => stickerPopup.OnClosed += Terminate, () => stickerPopup.OnClosed -= Terminate);

    protected override void Disabled() => Terminate();
}
