namespace Sprindle.Toolkit.DragDrop.Touch;

/// <summary>A shield that keeps touches from what lies behind it.</summary>
public abstract class BaseObstacle : Component
{
    public abstract void Activate();

    public abstract void Deactivate();
}

public sealed class RaycastObstacle(Graphic image) : BaseObstacle
{
    public override void Activate() => image.IsEnabled = image.CatchesPointer = true;

    public override void Deactivate() => image.IsEnabled = image.CatchesPointer = false;
}
