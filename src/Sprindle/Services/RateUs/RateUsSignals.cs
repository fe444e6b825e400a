namespace Sprindle.Services.RateUs;

/// <summary>Open the dialog now.</summary>
public sealed class RateShowSignal : Signal;

/// <summary>The dialog has been created (true) or has closed (false).</summary>
public sealed class RateShowedSignal : Signal<bool>;

/// <summary>Show the bubble button, if the rules allow it.</summary>
public sealed class RateUsButtonShowSignal : Signal;
