namespace Sprindle.Children.Balance;

/// <summary>Carries the current child's balance after a change.</summary>
public sealed class OnGameCurrencyBalanceChangedSignal : Signal<long>;
