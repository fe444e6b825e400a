/*
 * Builds the dressing screen for the game being played. The game's name gives the occasion, which
 * picks the backdrop and whether the hero floats; the hero gets a DressWearer with the character's
 * own clothes. GettingDressedStorage is shared by the DressInstantiater, which is handed the grid
 * and a maker of garment buttons, and by CompleteDressing, which is handed the tick.
 */
using Sprindle.Children.Hero;
using Sprindle.Games.Framework.Mascot;
using Sprindle.Games.Matching.Tap;
using Sprindle.Games.WordsPuzzles.Dressing;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Scenery;
using Sprindle.Toolkit.Adapters;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;
using SoundType = Sprindle.Toolkit.Audio.Interface.SoundType;

namespace Sprindle.Scenes.Games.WordsPuzzles.Dressing;

/// <summary>The child's hero, big, where the occasion is; the garments to try on in a panel beside it; and a tick.</summary>
public static class DressingScene
{
    public const float ButtonSize = 180, HeroHeight = 640;

    private static readonly Color Chosen = Color.Hex(0xFFE38F);

    [Scene(SceneType.GettingDressed)]
    [Plays(GameType.GettingDressed, SceneType.GettingDressed, 2, 4, [LanguageAndLiteracy, FineMotorSkills], Listening)]
    private static Node Build()
    {
        // With no current game, or a name not in the list, this is School, so the scene still
        // builds.
        var occasion = DressingGames.OccasionOf(GameLoader.CurrentGame?.Name);
        var character = CharacterExtension.GetCurrentCharacter();
        var hero = Cast.Hero(character, HeroHeight, floats: occasion != DressType.School);
        var check = Kit.RoundButton(Glyph.Check, Palette.Leaf, 170, SoundType.None).Named("Check")
            .Having<Button>(out var checkButton).With(new Shaker { Duration = 0.5f, Strength = 14 }.As(out var shaker));
        // Arguments are evaluated in order, so the grid and the storage are caught by As before
        // the parts that take them; moving those parts earlier would not compile.
        return new GameFrame { HasHero = false, Backdrop = BackdropOf(occasion), HasOneVoice = true }.Screen(
            hero.At(-400, -440).With(
                new DressWearer(hero.Get<Figure>().Slots, DressingGames.Own(character)),
                new ReactionAnimations(Figure.Happy, Figure.Sad)),
            Kit.Card(3 * (ButtonSize + 24) + 40, 3 * (ButtonSize + 24) + 40).At(380, 60).With(
                Kit.Grid(3, ButtonSize + 24, ButtonSize + 24).Named("Garments").As(out var grid)),
            check.At(380, -390),
            new Node("Dressing")
            {
                new GettingDressedStorage().As(out var storage),
                new DressInstantiater(storage, grid, new(Garment)),
                new CompleteDressing(storage, checkButton, shaker, [ClothingType.Tshirt, ClothingType.Trousers, ClothingType.Headwear]),
            });
    }

    private static Node BackdropOf(DressType occasion) => occasion switch
    {
        DressType.Underwater => Backdrops.Game(LocationType.Underwater),
        DressType.Cosmos => Backdrops.Game(LocationType.Cosmos),
        _ => Backdrops.Classroom(),
    };

    /// <summary>
    /// Makes one blank button, with no sprite yet; DressItem gets the picture, the holder and the
    /// button to work with, so all three must belong to the same node.
    /// </summary>
    private static Node Garment()
    {
        var button = Kit.Card(ButtonSize, ButtonSize, Color.White).Named("Garment")
            .Pressable(SoundType.Tap, Kit.Picture((Sprite?)null, ButtonSize * 0.86f).Having(out Image picture));
        var holder = new ImageColor();
        return button.With(holder, new DressItem(picture, holder, button.Get<Button>(), Chosen));
    }
}
