using Sprindle.Foundation.Utils.Randomness;

namespace Sprindle.Games.Framework.Sounds;

/// <summary>Answers a solved round with praise and a mistake with encouragement, and tells when the line is over.</summary>
public sealed class LevelSounds(AudioSource source, Label caption, string[] terms, string[] wrongTerms) : Component
{
    private readonly UniqueRandom _praise = new(0, terms.Length - 1), _encouragement = new(0, wrongTerms.Length - 1);

    protected override void Enabled()
    {
        Listen<LevelCompletedSignal>(OnLevelWin);
        Listen<WrongActionSignal>(WrongAction);
    }

    private void OnLevelWin()
    {
        var term = terms[_praise.Next()];
        var line = Localization.Clip(term);
        caption.Text = Localization.Text(term);
        source.Clip = null;
        source.PlayOneShot(line);
        After(line.Length, Signals.Get<LevelEndSignal>().Dispatch);
    }

    // Played as the source's own clip, so that the next line cuts it short: quick mistakes must not become a chorus.
    private void WrongAction()
    {
        var line = Localization.Clip(wrongTerms[_encouragement.Next()]);
        source.Play(line);
        After(line.Length, Signals.Get<WrongActionSoundEndSignal>().Dispatch);
    }
}
