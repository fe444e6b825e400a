namespace Sprindle.Games.Framework.Completion;

/// <summary>Holds the work to do when the child finishes a game.</summary>
public interface IGameFinisher
{
    void RegisterCompletionAction(Action? action);

    /// <summary>Runs the actions in the order they were registered, and forgets them.</summary>
    void ExecuteRegisteredCompletionActions();

    void ClearRegisteredActions();
}
