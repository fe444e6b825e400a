namespace Sprindle.LearningPath.Prize;

public sealed class ShowAnimatedStickerSignal : Signal;

public sealed class DisableAnimatedStickerSignal : Signal;

/// <summary>For the event in the congratulations' animation at which the sticker comes to life.</summary>
public sealed class SendSignalToBeginAnimatedSticker : Component
{
    public void BeginTheAnimation() => Signals.Get<ShowAnimatedStickerSignal>().Dispatch();
}

/// <summary>For the event at the end of a sticker's own animation.</summary>
public sealed class AnimatedStickerDisabler : Component
{
    public void EndTheAnimation() => Signals.Get<DisableAnimatedStickerSignal>().Dispatch();
}

/// <summary>Lets the chosen sticker move once, if it can, and then shows its picture and the way on.</summary>
public sealed class AnimatedStickerDisplayer(Node parent, Node stickerImage, Node whereItIs, Node continueButton)
    : Component, IConstructor<Template?>
{
    private Template? _animatedSticker;
    private Node? _instantiatedSticker;

    public void Init(Template? template)
    {
        _animatedSticker = template;
        Rest(showsWayOn: template is null);
    }

    protected override void Enabled()
    {
        Listen<ShowAnimatedStickerSignal>(InstantiateSticker);
        Listen<DisableAnimatedStickerSignal>(() => Rest(showsWayOn: true));
    }

    private void InstantiateSticker()
    {
        if (_animatedSticker is null)
            return;

        _instantiatedSticker ??= _animatedSticker.InstantiateNode(parent);
        stickerImage.IsActive = false;
    }

    private void Rest(bool showsWayOn)
    {
        _instantiatedSticker?.Destroy();
        _instantiatedSticker = null;
        stickerImage.IsActive = true;
        continueButton.IsActive = whereItIs.IsActive = showsWayOn;
    }
}
