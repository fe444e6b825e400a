namespace Sprindle.Games.Matching.Tap.LeftAndRight;

/// <summary>The base of a board of cards: the round being played, and how many cards it has.</summary>
public abstract class TapItemsInstantiater : Component
{
    public event Action<int>? ElementsInstantiated;

    public PairObjectContainer CurrentObject { get; protected set; } = null!;

    protected virtual void OnElementsInstantiated(int quantity) => ElementsInstantiated?.Invoke(quantity);
}

/// <summary>The base of every card: whether it answers the round, and the button that takes its taps.</summary>
public abstract class BaseAnswerContainer(Shaker shaker, Button collider) : Component
{
    protected Shaker Shaker => shaker;

    public bool IsAnswer { get; private set; }

    /// <summary>Whether it takes taps now.</summary>
    public bool IsTappable => collider.IsEnabled;

    public virtual void Init(bool answer) => IsAnswer = answer;

    public virtual void ScaleTheCard(Action? onCompleted) => onCompleted?.Invoke();

    public void ColliderActivate(bool status) => collider.IsEnabled = status;
}

/// <summary>A card was tapped: true for a right one.</summary>
public sealed class TrueAnswerSignal : Signal<bool>;
