/*
 * Plays the dressing games, in which garments are clicked onto a hero and a Check button judges
 * the outfit against an occasion. A click on a garment puts it on and a second click takes it off.
 * The tests follow each click to the places that must agree: the garment's button, the picture in
 * the hero's slot, and the Worn table that the check keeps by kind of clothing. Each test waits a
 * second after opening the game before it reads or clicks anything.
 */
using Sprindle.Children.Hero;
using Sprindle.Games.WordsPuzzles.Dressing;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Games.WordsPuzzles.Dressing;

namespace Sprindle.Tests.Games.WordsPuzzles;

public sealed class DressingTests
{
    [Theory]
    [InlineData("Dress for a Dive", DressType.Underwater)]
    [InlineData("Dress for Space", DressType.Cosmos)]
    [InlineData("Dress for School", DressType.School)]
    public void Each_game_speaks_its_occasion_and_offers_nine_garments_three_of_them_right(string game, DressType occasion)
    {
        using var app = Player.InGame(game);
        app.Wait(1);
        var items = app.FindAll<DressItem>();

        Assert.Equal(9, items.Count);
        Assert.Equal(occasion, app.Find<CompleteDressing>().TrueDressType);
        // The right garments are one of each kind. Order sorts them by enum value, so the expected
        // list is written in that order.
        Assert.Equal([ClothingType.Tshirt, ClothingType.Trousers, ClothingType.Headwear],
            items.Where(item => item.Data!.DressType == occasion).Select(item => item.ClothingType).Order());
        Assert.Contains($"voice/dressing/{occasion.ToString().ToLowerInvariant()}", app.Spoken);

        // A garment says its name as it goes on, and nothing as it comes off.
        var garment = items[0];
        app.Click(garment);
        app.Wait(0.3);
        Assert.Contains(app.Spoken.Last(), DressingGames.Garments.Select(offered => $"voice/{DressingGames.NameOf(offered.Garment)}"));
        Assert.Equal(garment.Data!.Name!.Id, app.Spoken.Last());
        // Emptied so that what is spoken afterwards can only come from the second click.
        app.Heard.Clear();
        app.Click(garment);
        app.Wait(0.3);
        Assert.Empty(app.Spoken);
    }

    [Fact]
    public void A_garment_taken_off_no_longer_counts_and_the_hero_wears_its_own_again()
    {
        using var app = Player.InGame("Dress for a Dive");
        app.Wait(1);
        var (check, mistakes) = (app.Find<CompleteDressing>(), 0);
        Signals.Get<WrongActionSignal>().AddListener(() => mistakes++);
        var right = app.FindAll<DressItem>(item => item.Data!.DressType == DressType.Underwater);
        var hat = app.Find<DressWearer>().Node.Get<Figure>().Slots.Single(slot => slot.ClothingData.ClothingType == ClothingType.Headwear).ClothingData;
        // The hero's own picture must be read before the first click, as putting a hat on
        // overwrites the sprite in this slot.
        var own = hat.ClothingImage.Sprite;

        foreach (var item in right)
            app.Click(item);
        var mask = right.Single(item => item.ClothingType == ClothingType.Headwear);
        Assert.Equal(mask.Data!.HeroSprite, hat.ClothingImage.Sprite);
        // The mask is already on, so this click takes it off and leaves two right garments and a
        // bare head.
        app.Click(mask);

        Assert.Equal(own, hat.ClothingImage.Sprite);
        // A kind with nothing on reads None, which matches no occasion, so the check below counts
        // one mistake.
        Assert.Equal(DressType.None, check.Worn[ClothingType.Headwear]);
        app.Click("Check");
        app.Wait(0.2);
        Assert.Equal(1, mistakes);
        Assert.False(app.Find("Check").Get<Button>().IsInteractable);
        Assert.False(app.GameHasEnded);

        // A mistake locks the Check button for a while. At 0.2 s it is still locked; by 0.8 s it
        // must work again, or the second Check would do nothing.
        app.Wait(0.6);
        app.Click(mask);
        app.Click("Check");
        app.Wait(0.2);
        Assert.True(app.GameHasEnded);
        // After a right outfit the button is locked as well, so the game cannot be checked twice.
        Assert.False(app.Find("Check").Get<Button>().IsInteractable);
    }

    [Fact]
    public void A_later_garment_of_a_kind_replaces_the_earlier_on_the_hero_its_button_and_the_check()
    {
        using var app = Player.InGame("Dress for School");
        app.Wait(1);
        var check = app.Find<CompleteDressing>();
        var shirts = app.FindAll<DressItem>(item => item.ClothingType == ClothingType.Tshirt);
        var (right, wrong) = (shirts.Single(item => item.Data!.DressType == DressType.School),
            shirts.First(item => item.Data!.DressType != DressType.School));

        // The order matters: the wrong shirt goes on last and must win in all three places, though
        // the right one was there first.
        app.Click(right);
        app.Click(wrong);

        Assert.Equal([wrong], shirts.Where(item => item.IsWeared));
        Assert.Equal(wrong.Data!.DressType, check.Worn[ClothingType.Tshirt]);
        // Changing shirts leaves the other kinds alone; no trousers were clicked, so theirs still
        // reads None.
        Assert.Equal(DressType.None, check.Worn[ClothingType.Trousers]);
        var shirt = app.Find<DressWearer>().Node.Get<Figure>().Slots.Single(slot => slot.ClothingData.ClothingType == ClothingType.Tshirt);
        Assert.Equal(wrong.Data.HeroSprite, shirt.ClothingData.ClothingImage.Sprite);
    }
}
