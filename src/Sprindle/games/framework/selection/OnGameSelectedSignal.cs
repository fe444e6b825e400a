using Sprindle.Games.Configs.Interfaces;

namespace Sprindle.Menu.Map.SubMenuMap.SignalEvents;

/// <summary>A game has been picked, and its popup should tell of it.</summary>
public sealed class OnGameSelectedSignal : Signal<IGame>;
