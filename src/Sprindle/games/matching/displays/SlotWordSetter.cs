using Sprindle.Games.MatchingMechanic.Interfaces;

namespace SprindleGames.MatchingMechanic.MatchingLetter;

/// <summary>Spells the start of a word, one letter to a label.</summary>
public sealed class SlotWordSetter(IItem item, params Label[] texts) : Component
{
    protected override void Started()
    {
        foreach (var (index, text) in texts.Index())
            text.Text = $"{item.Value[index]}";
    }
}
