/*
 * Builds a column of cards, one for each of the symbol's reward words. Card gives each a shown
 * back and an inactive face, which shows a word for a letter or a count for a digit, and hands
 * both to a TraceReward.
 */
using Sprindle.Minigames.Coloring.Trace;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Toolkit;

namespace Sprindle.Scenes.Minigames.Coloring.Trace;

/// <summary>The cards beside the page. Each tracing turns one over: to a word with the letter, or to that many things.</summary>
public static class TraceRewards
{
    private const float Width = 284, Height = 268;

    /// <summary>
    /// One for each card by its index, so a fourth reward word would throw.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Sky, Palette.Pink, Palette.Leaf];

    /// <summary>Where there are none of a thing.</summary>
    private static readonly Dictionary<string, string> Empties = new()
    {
        ["egg"] = "emoji/empty-nest",
        ["apple"] = "emoji/basket",
        ["cookie"] = "emoji/fork-and-knife-with-plate",
    };

    /// <summary>How many things stand in each row, for each digit.</summary>
    private static readonly int[][] Rows = [[], [1], [2], [1, 2], [2, 2], [2, 3], [3, 3], [2, 3, 2], [3, 2, 3], [3, 3, 3]];

    public static Node Column(Handwriting writing, out TraceReward[] rewards)
    {
        // Made into an array at once, so the caller's rewards and the column's nodes are the same
        // cards.
        rewards = [.. writing.Rewards.Select((word, index) => Card(writing.Symbol, Words.Get(word), index))];
        return Kit.Column(32, rewards.Select(reward => reward.Node)).Named("Rewards").At(TracePage.Side / 2 + Width / 2 + 8, 6);
    }

    private static TraceReward Card(char symbol, Word word, int index)
    {
        // The symbol is put in upper case, so both cases of a letter share a clip.
        var (color, line) = (Colors[index], Localization.Clip($"trace/{char.ToUpperInvariant(symbol)}-{word}"));
        var back = Kit.Card(Width, Height, Palette.Peach).Named("Hidden").With(
            Kit.Icon(Glyph.Star, 130, Palette.Sand), new PopIn(0.1f * index));
        var face = Kit.Card(Width, Height, color).Named("Earned").Inactive().With(
            Kit.Patch(Width - 20, Height - 20, Color.White, 32),
            char.IsDigit(symbol) ? Count(symbol - '0', word) : Pictured(symbol, word, Palette.LipOf(color)));

        var reward = new TraceReward(back, face, line);
        // Puts the reward on its node, which Column then reads from it.
        new Node(word.Text).Sized(Width, Height).With(back, face, Effects.Stars(12).Having(out ParticleEmitter stars), reward);
        reward.OnRevealed += stars.Play;
        return reward;
    }

    private static Node Pictured(char letter, Word word, Color highlight)
    {
        var text = char.IsUpper(letter) ? word.Text.ToUpperInvariant() : word.Text;
        // Only the first match is coloured: 'x' in "fox" gives "fo", x and nothing. A word without
        // the letter gives -1, and the slice throws.
        var at = text.IndexOf(letter);
        return new("Word")
        {
            Kit.Picture(word.Picture, 164).At(0, 32),
            Kit.Letters($"{text[..at]}<color={highlight}>{letter}</color>{text[(at + 1)..]}", 54)
                .Sized(Width - 40, 72).At(0, -84),
        };
    }

    private static Node Count(int count, Word word)
    {
        // Must come before the division, as Max throws on zero's empty rows. The word needs an
        // entry in Empties.
        if (count == 0)
            return Kit.Picture(Empties[word.Text], 190);

        // The widest row sets the size: three across give 78, two 117, and one is capped at 200.
        var cell = MathF.Min(200, 234f / Rows[count].Max());
        return Kit.Column(0, Rows[count].Select(row =>
            Kit.Row(4, Enumerable.Range(0, row).Select(_ => Kit.Picture(word.Picture, cell - 4)))));
    }
}
