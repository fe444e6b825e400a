using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Games.Matching.Variants.Counting;

/// <summary>
/// A thing to count. The first tap on it says the next number, as a child counts with a finger; a tap on one already counted
/// says nothing. The count is of the things on screen that have been counted, so each round starts from one.
/// </summary>
public sealed class CountAloud(Button button) : Component
{
    public bool IsCounted { get; private set; }

    protected override void Enabled() => Listen(button, Count);

    private void Count()
    {
        if (IsCounted)
            return;
        IsCounted = true;
        var counted = Run.Current.Stage.Scene.FindAllBelow<CountAloud>().Count(thing => thing.IsCounted);
        GameSoundsCollectionToPlay.PlaySounds(Clips.Get($"voice/numbers/{counted}"));
    }
}
