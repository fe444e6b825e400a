namespace Sprindle.Games.Framework.MainMenu;

/// <summary>Carries what a menu button does, for the hero to run when it has cheered.</summary>
public sealed class ButtonClickedSignal : Signal<Action>
{
    /// <summary>The action runs exactly once: for the first listener to call it or, with no listener, now.</summary>
    public override void Dispatch(Action action)
    {
        if (!HasListeners)
        {
            action();
            return;
        }

        var isFirst = new Trigger();
        base.Dispatch(() =>
        {
            if (isFirst.Value)
                action();
        });
    }
}
