/*
 * Keeps completion actions in one multicast delegate, which calls them in order of registration.
 */
namespace Sprindle.Games.Framework.Completion;

public sealed class GameFinisher : IGameFinisher
{
    private Action? _registeredActions;

    public void RegisterCompletionAction(Action? action) => _registeredActions += action;

    public void ExecuteRegisteredCompletionActions()
    {
        // Cleared before the call, so an action registered while these run is kept for the next
        // ending.
        var actions = _registeredActions;
        ClearRegisteredActions();
        actions?.Invoke();
    }

    public void ClearRegisteredActions() => _registeredActions = null;
}
