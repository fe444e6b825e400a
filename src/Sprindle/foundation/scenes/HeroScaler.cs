namespace Sprindle.Scene;

/// <summary>Shrinks the hero in proportion on screens wider than 16:9.</summary>
public sealed class HeroScaler(Node heroLoader) : Component
{
    protected override void Started()
    {
        var aspect = Run.Current.ScreenSize.X / Run.Current.ScreenSize.Y;
        if (aspect > 1.78f)
            heroLoader.Scale = new(124.6f / aspect);
    }
}
