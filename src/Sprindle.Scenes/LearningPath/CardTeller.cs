using Sprindle.Games.Framework.Selection;

namespace Sprindle.Scenes.LearningPath;

/// <summary>
/// When the game card opens, says what its game asks for, once whatever is being said has been said: a child who cannot
/// read the card's title still hears what waits behind the green button.
/// </summary>
public sealed class CardTeller(IPopupNotifier card, GameSelector selector, Action<string> say) : Component
{
    private BaseGameData? _game;
    private bool _isDue;

    protected override void Enabled()
    {
        Subscribe(() => selector.OnGameSelected += Choose, () => selector.OnGameSelected -= Choose);
        Subscribe(() => card.OnOpened += Open, () => card.OnOpened -= Open);
        Subscribe(() => card.OnClosing += Close, () => card.OnClosing -= Close);
    }

    protected override void Update()
    {
        if (!_isDue || Run.Current.Get<Mixer>().IsSpeaking || _game is not { TaskTerm: not "" } game)
            return;

        _isDue = false;
        say(game.TaskTerm);
    }

    private void Choose(BaseGameData game) => _game = game;

    private void Open() => _isDue = true;

    private void Close() => _isDue = false;
}
