/*
 * Runs when the storage raises OnAssetsPrepared: checks that the balloons suffice, then hands each
 * group's picture and tag to randomly drawn balloons.
 */
using Sprindle.Foundation.Utils.Randomness;

namespace Sprindle.Games.WordsPuzzles.PopAndPeek;

/// <summary>Gives each group its balloons, drawn at random from the scene's; the rest stay empty.</summary>
public sealed class BalloonInitializer(IReadOnlyList<BalloonClicker> balloons, PopAndPeekStorage storage) : Component
{
    public void Init() => Initialize();

    public void Initialize()
    {
        storage.Check(balloons.Count);
        var objects = storage.Objects;
        // One draw serves all groups, so quantities 3 and 2 take five different balloons.
        var draw = new UniqueRandom(0, balloons.Count - 1);
        foreach (var group in objects)
        {
            for (var i = 0; i < group.Quantity; i++)
                balloons[draw.Next()].Init(group.ColoredObject, group.Type);
        }
    }

    protected override void Created() => storage.OnAssetsPrepared += Init;

    protected override void Destroyed() => storage.OnAssetsPrepared -= Init;
}
