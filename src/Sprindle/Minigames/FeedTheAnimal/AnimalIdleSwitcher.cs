using Sprindle.Games.Framework.Sounds;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Minigames.FeedTheAnimal;

/// <summary>
/// The animal: it takes the food it eats, turning to its eating view, and kindly says it does not eat any other.
/// </summary>
/// <param name="idle">The animal as it waits.</param>
/// <param name="side">The animal eating, whose clip ends with <see cref="EatingEndingSender.SendAboutEating"/>.</param>
public sealed class AnimalIdleSwitcher(Node idle, Node side, FoodType trueFoodType, string dontEatTerm) : Component
{
    public FoodType TrueFoodType => trueFoodType;

    public void CheckFood(FoodType type, Node food)
    {
        if (type != trueFoodType)
        {
            GameSoundsCollectionToPlay.PlaySounds(Localization.Clip(dontEatTerm));
            return;
        }

        SwitchToEat();
        Signals.Get<EatingBeginSignal>().Dispatch();
        Signals.Get<ParticleShowSignal>().Dispatch(food.Position);
        food.Destroy();
    }

    public void SwitchToEat() => (side.IsActive, idle.IsActive) = (true, false);

    public void SwitchtoIdle() => (side.IsActive, idle.IsActive) = (false, true);

    protected override void Enabled()
    {
        Listen<FeedSpottedSignal, FoodType, Node>(CheckFood);
        Listen<EatingEndSignal>(SwitchtoIdle);
    }
}

/// <summary>On the eating view: its clip calls this at its end.</summary>
public sealed class EatingEndingSender : Component
{
    public void SendAboutEating() => Signals.Get<EatingEndSignal>().Dispatch();
}
