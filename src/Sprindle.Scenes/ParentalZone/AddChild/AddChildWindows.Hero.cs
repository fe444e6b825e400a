/*
 * Builds the window in which a hero is chosen, by a carousel or by a row of portraits.
 * CharacterIndexSelector reports the hero that the carousel selects and CharacterToggleGroup the
 * one whose portrait is picked; each report moves the other control. CharacterSelectorFacade joins
 * the two into one selector, from which the choice is stored in the child and the hero's name is
 * spoken. The arrows and the heroes themselves turn the same scroll.
 */
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.ParentalZone.AddChild.Input;
using Sprindle.ParentalZone.OnBoarding.Welcome;
using Sprindle.Scenes.Characters;
using Sprindle.Toolkit.Scroll.Picker;
using Sprindle.Toolkit.Scroll.Snapping;

namespace Sprindle.Scenes.ParentalZone.AddChild;

public sealed partial class AddChildWindows
{
    /// <summary>A carousel of the heroes, over their portraits; turning either turns the other.</summary>
    public Node Hero()
    {
        // A hero's position in this array is its scroll ID. The same array goes to
        // CharacterIndexSelector, so the index it returns for a hero finds the right item;
        // building either from another order would scroll to the wrong hero.
        var heroes = Enum.GetValues<CharacterType>();
        var scroll = new HorizontalScrollLerp(Kit.Row(0)) { ShouldScale = true };
        scroll.Content.Add(heroes.Select((hero, id) => new Node($"{hero}").Sized(340, 420).With(
            new ScrollIDContainer(id),
            new Button(() => scroll.LerpByContentID(id)),
            Cast.Hero(hero, 340).At(0, -185).With(new AnimationInvokerForHero(id, scroll)))));

        var group = new ToggleGroup();
        var portraits = Kit.Row(36, heroes.Select(hero => Portrait(hero, group)));
        // The toggles are collected from the finished row, so the portraits must be built before
        // this.
        var toggles = new CharacterToggleGroup([.. portraits.FindAllBelow<CharacterToggle>()]);
        var carousel = new CharacterIndexSelector(scroll, heroes);
        carousel.OnCharacterSelected += toggles.Init;
        // Picking the portrait of the hero at index 2 looks up that index and glides the carousel
        // to item 2.
        toggles.OnCharacterSelected += hero => scroll.LerpByContentID(carousel.GetCharacterIndex(hero));

        // The carousel's opening is 960 wide and a hero 340, so before scaling about 310 of each
        // neighbour shows beside the middle one.
        var card = Card(TitleWithName("add-child/hero/title"),
            Kit.Disc(420).At(0, 48),
            new Node("Heroes").Sized(960, 470).At(0, 60).With(new Mask(), scroll.Content, scroll, new InfiniteScroll()),
            Kit.RoundButton(Glyph.Left, Palette.Sky, sound: SoundType.None).At(-548, 55).OnClick(scroll.PreviousHero),
            Kit.RoundButton(Glyph.Right, Palette.Sky, sound: SoundType.None).At(548, 55).OnClick(scroll.NextHero),
            portraits.At(0, -250).With(group),
            new CharacterInfoView(child, scroll, carousel));
        return Window("Hero", card, Continue(out var button), Back()).With(
            carousel,
            toggles,
            new CharacterSelectorFacade(carousel, toggles).As(out var selector),
            new CharacterSetter(selector, child),
            new NamesTheChosen(selector),
            new NextButtonActivator(scroll, button));
    }

    private static Node Portrait(CharacterType hero, ToggleGroup group) => new Node($"{hero} portrait").Sized(Kit.Touch)
        .With(new Slab(Color.White, Box.Round), new SunWhenOn())
        .With(new Toggle(group).As(out var toggle), new CharacterToggle(toggle, hero))
        .Pressable(SoundType.None, Kit.Picture(Cast.Portrait(hero), 100));

    /// <summary>
    /// Says the hero that a child turns to. The carousel's first rest, on the hero already chosen, is left silent: the window's
    /// own question is being asked then.
    /// </summary>
    private sealed class NamesTheChosen(ICharacterSelector selector) : Component
    {
        /// <summary>
        /// Null until the first selection is heard. If that is hero A, it is only remembered; a
        /// following B is spoken, a repeated B is not, and a return to A is spoken again.
        /// </summary>
        private CharacterType? _shown;

        protected override void Enabled()
        {
            _shown = null;
            Subscribe(() => selector.OnCharacterSelected += Name, () => selector.OnCharacterSelected -= Name);
        }

        private void Name(CharacterType hero)
        {
            if (_shown is not null && _shown != hero)
                Say.Now($"onboarding/hero-{Say.Key($"{hero}")}");
            _shown = hero;
        }
    }

    private sealed class SunWhenOn : Component
    {
        /// <summary>
        /// Reading the toggle each frame keeps the colour right whether a tap or the carousel
        /// switched it.
        /// </summary>
        protected override void LateUpdate() => Node.Get<Slab>().Color = Node.Get<Toggle>().IsOn ? Palette.Sun : Color.White;
    }
}
