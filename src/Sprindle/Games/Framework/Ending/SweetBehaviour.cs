namespace Sprindle.Games.Framework.Ending;

/// <summary>A sweet with a body, which is gone once it reaches a collider tagged <see cref="SweetsArea"/>.</summary>
public sealed class SweetBehaviour : Component, IContactTarget
{
    public const string SweetsArea = "SweetsArea";

    private Vector2 _startPosition;

    public void Activate(bool isActive) => Node.IsActive = isActive;

    public void ResetSweet()
    {
        var body = Node.Get<Body>();
        (body.Velocity, body.AngularVelocity, Node.LocalPosition) = (default, 0, _startPosition);
        Activate(false);
    }

    public void OnContactEnter(Collider other)
    {
        if (other.Tag == SweetsArea)
            Activate(false);
    }

    protected override void Created() => _startPosition = Node.LocalPosition;
}
