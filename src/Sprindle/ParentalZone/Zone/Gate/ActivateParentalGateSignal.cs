namespace Sprindle.ParentalZone.Zone.Gate;

/// <summary>Raises the gate; the action runs once the gate is passed.</summary>
public sealed class ActivateParentalGateSignal : Signal<Action>;
