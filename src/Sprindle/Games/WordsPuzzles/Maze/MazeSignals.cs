namespace Sprindle.Games.WordsPuzzles.Maze;

/// <summary>A piece of food has been let go on a spot that took it.</summary>
public sealed class ObjectDroppedSignal : Signal<DragAndDrop, PathSpotPoint>;

/// <summary>The child has picked up again the food that lay on this spot.</summary>
public sealed class ObjectDroppedOutSignal : Signal<PathSpotPoint>;

/// <summary>The hero is to walk through these points; from now on the food stays where it lies.</summary>
public sealed class PathCreatedSignal : Signal<List<PathPoint>>;

/// <summary>The hero has reached home and cheered.</summary>
public sealed class HeroWinSignal : Signal;
