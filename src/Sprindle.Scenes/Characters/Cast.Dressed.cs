using Sprindle.Children.Hero;
using Sprindle.Minigames.RoomPets.ClothingShop;

namespace Sprindle.Scenes.Characters;

// The heroes as the current child has dressed them.
public static partial class Cast
{
    private const float PoseHeight = 480;

    /// <summary>
    /// The current child's hero, placed by its feet. It answers taps, follows the clothing shop, and cheers for a menu button.
    /// </summary>
    public static Node ChildsHero(float height, PoseType pose = PoseType.Idle)
    {
        var spot = new Node("Spot").Scaled(height / PoseHeight);
        // A loop: a query over the enumeration's values would be compiled as the menu's hero is first built.
        var heroes = Enum.GetValues<CharacterType>();
        var spots = new HeroPositionData[heroes.Length];
        for (var i = 0; i < heroes.Length; i++)
            spots[i] = new(spot, heroes[i]);
        return new("Hero") { spot, new HeroLoader(spots, pose, spot) };
    }

    /// <summary>A <see cref="Hero"/> in the current child's clothes, for a scene that drives it itself.</summary>
    public static Node DressedHero(CharacterType character, float height, PoseType pose = PoseType.Location) =>
        Hero(character, height, floats: pose == PoseType.Levitation)
            .Having(out Figure figure)
            .With(new HeroClothingChanger(pose, figure.Slots));

    internal static Node Pose(CharacterType character, PoseType pose)
    {
        var hero = DressedHero(character, PoseHeight, pose).Having(out Figure figure);
        var animations = new HeroAnimations(figure.Animator);
        figure.On(Figure.Happy, animations.AnimationCompleted, HeroAnimations.OpensAtSeconds);
        return hero.With(animations, Image.HitArea(), new Button(Tapped));

        void Tapped()
        {
            SoundType.Tap.Play();
            animations.PlayTapAnimation();
        }
    }
}
