namespace Sprindle.Minigames.RoomPets.PetPark;

/// <summary>The shrunk view of a mini-game was tapped: it grows back, and the park goes on.</summary>
public sealed class VerticalScrollItemClickSignal : Signal;
