using Sprindle.Toolkit.Audio.Observable;

namespace Sprindle.LearningPath.Environment;

public sealed record EnvironmentObjectViewData(Vector2 Position, IEnvironmentObjectData EnvironmentObjectData);

/// <summary>Opens a popup beside an object, which shows its picture and says its line.</summary>
public sealed class EnvironmentObjectView(
    IPopup popup, EnvironmentObjectPopupPosition popupPosition, Image picture, ObservableAudioSource audioSource) : Component
{
    public void Execute(EnvironmentObjectViewData viewData)
    {
        popupPosition.SetPosition(viewData.Position);
        popup.Open();

        // A paused source would otherwise go on from where it stood.
        audioSource.Stop();
        audioSource.Play(viewData.EnvironmentObjectData.Sound);
        picture.Sprite = viewData.EnvironmentObjectData.Picture;
    }

    protected override void Enabled() => Subscribe(() => popup.OnClosed += Clear, () => popup.OnClosed -= Clear);

    private void Clear() => picture.Sprite = null;
}

/// <summary>
/// Opens the popup towards the middle of the screen. Its parts are authored for an object in the lower left quarter.
/// </summary>
public sealed class EnvironmentObjectPopupPosition(Node background, Node inside, Node icon, Node audio) : Component
{
    public void SetPosition(Vector2 position)
    {
        Node.Position = position;
        var side = position.X == 0 || position.Y == 0 ? Vector2.One : new(-MathF.Sign(position.X), -MathF.Sign(position.Y));
        background.Scale = side;
        Mirror(background, side);
        Mirror(inside, side);
        Mirror(icon, side with { Y = 1 });
        Mirror(audio, side with { Y = -1 });
    }

    // Only the distances are kept from before, so it makes no difference how the last showing left them.
    private static void Mirror(Node part, Vector2 signs) => part.LocalPosition = Vector2.Abs(part.LocalPosition) * signs;
}
