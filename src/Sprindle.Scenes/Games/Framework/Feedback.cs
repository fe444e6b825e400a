/*
 * Builds the card and the sounds that answer a child's tries, with signals growing and shrinking
 * the card while LevelSounds holds the clips and the caption.
 */
using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Scenes.Games.Framework;

/// <summary>What a game says to a right answer and to a wrong one.</summary>
public static class Feedback
{
    /// <summary>
    /// Counting starts at 1, so praise runs from "feedback/praise-1" to "feedback/praise-12".
    /// </summary>
    public static readonly string[] Praise = Numbered("praise", 12), Encouragement = Numbered("encourage", 6);

    /// <summary>
    /// Compares endings, so an id with a longer path in front still matches.
    /// </summary>
    public static bool IsPraise(string clipId) => Praise.Any(clipId.EndsWith);

    public static bool IsEncouragement(string clipId) => Encouragement.Any(clipId.EndsWith);

    /// <summary>
    /// Arguments run in order: source and caption must be assigned before LevelSounds takes them.
    /// </summary>
    public static Node Build() => new Node("Feedback").Stretched().With(
        new AudioSource().As(out var source),
        Kit.Card(280, 140, Palette.Sun).Named("Praise").Pinned(Anchor.Right, -168, 220).Rotated(-6).Scaled(0).With(
            Kit.Text("", 48).Stretched(20, 10).Having<Label>(out var caption),
            new ShownWhilePraising()),
        new LevelSounds(source, caption, Praise, Encouragement));

    private static string[] Numbered(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(n => $"feedback/{name}-{n}")];

    private sealed class ShownWhilePraising : Component
    {
        /// <summary>
        /// Both tweens share this field, so the later one replaces one still running.
        /// </summary>
        private Tween? _scaling;

        protected override void Enabled()
        {
            Listen<LevelCompletedSignal>(() => Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Replacing(ref _scaling));
            Listen<LevelEndSignal>(() => Node.ScaleTo(0, 0.25f).Eased(Ease.InBack).Replacing(ref _scaling));
        }
    }
}
