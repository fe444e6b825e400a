namespace Sprindle.Toolkit.Popups;

public sealed class ClosePopupSignal : Signal;

public sealed class OnPopupStartedToShowSignal : Signal;

public sealed class OnPopupStartedToHideSignal : Signal;

public sealed class OnPopupShowedSignal : Signal;

/// <summary>The last piece of a puzzle is on its way.</summary>
public sealed class LastElementForPlasterSignal : Signal;
