namespace Sprindle.Engine.Physics;

/// <summary>Pushes the bodies within its node's collider away from the node; a negative force draws them in.</summary>
/// <param name="force">World units a second, gained per second. Gravity is about 10.</param>
public sealed class PointEffector(float force) : Component
{
    /// <summary>How much the force may differ from body to body and frame to frame, either way.</summary>
    public float Variation { get; init; }

    protected override void Update()
    {
        if (Node.Get<Collider>() is not { IsRunning: true } field)
            return;

        var random = Run.Current.Random;
        foreach (var body in Physics.Current.Bodies)
        {
            if (body.IsKinematic || !body.IsRunning || !field.Contains(body.Node.Position))
                continue;

            var offset = body.Node.Position - Node.Position;
            var away = offset == default ? Mathf.Heading(random.Between(0, 360)) : Vector2.Normalize(offset);
            body.Velocity += away * (force + random.Between(-Variation, Variation)) * Frame.Delta;
        }
    }
}
