using Sprindle.Foundation.Utils.Structure;
using Sprindle.Games.Framework.Selection;

namespace Sprindle.Toolkit.Popups;

/// <summary>Behind a popup's play button: starts the game that was selected last.</summary>
public class OpenGame(GameSelector gameSelector, IValidation? validation = null) : Component
{
    /// <summary>Null until a game has been selected.</summary>
    protected BaseGameData? Game { get; private set; }

    public virtual void OnSelected(BaseGameData? game) => Game = game;

    public void TryOpen()
    {
        if (validation is null)
            Open();
        else
            validation.Validate(Open);
    }

    public virtual void Open()
    {
        if (Game is not null)
            GameLoader.LoadGame(Game);
    }

    protected override void Enabled() =>
        Subscribe(() => gameSelector.OnGameSelected += OnSelected, () => gameSelector.OnGameSelected -= OnSelected);
}
