namespace Sprindle.Minigames.FeedTheAnimal;

/// <summary>A food was let go over the mouth: its type, and the piece.</summary>
public sealed class FeedSpottedSignal : Signal<FoodType, Node>;

/// <summary>The right food was given: no other may be dragged.</summary>
public sealed class EatingBeginSignal : Signal;

/// <summary>The eating is over.</summary>
public sealed class EatingEndSignal : Signal;
