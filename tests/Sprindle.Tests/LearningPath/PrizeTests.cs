/*
 * Plays the prize stop on a place's path through a simulated app and checks what it gives, shows
 * and says. A test starts from a player standing just before the prize, resumes the path, taps
 * stickers on offer and goes on through Submit and Continue. Results are read partly from the
 * screen and partly from static stores of candies, won stickers and progress. Because those stores
 * and the configuration are static, each test creates its player before it changes or reads them.
 */
using Sprindle.Children.Album;
using Sprindle.Children.Stickers;
using Sprindle.LearningPath.Overlay;
using Sprindle.LearningPath.Path;
using Sprindle.LearningPath.Prize;
using Sprindle.Scenes.Children;
using static Sprindle.Tests.Children.Family;

namespace Sprindle.Tests.LearningPath;

public class PrizeTests
{
    private const LocationType Place = LocationType.Beach;
    /// <summary>
    /// Both strings serve as sticker ids and as sprite names. The tests expect the first to play an
    /// animation once won and the second to stay a picture.
    /// </summary>
    private const string Lively = "stickers/frog", Still = "stickers/cactus";

    /// <summary>
    /// The same number indexes the path's items on screen and the passed level in the progress, so
    /// Prize + 1 is the card that the prize opens.
    /// </summary>
    private static int Prize => RewardStops.PrizeIndex(Place);

    /// <summary>
    /// Read afresh from the stores at each use, so it has to be compared after the action under
    /// test. Passed is Prize - 1 before the prize is taken and Prize afterwards.
    /// </summary>
    private static (long Candies, int Stickers, int? Passed) Earned =>
        (Candies.Value, WonStickers.GetWonStickers().Count, Progress.CurrentLevelIndex);

    private static Player BeforeThePrize() => RewardStops.Approaching(Place, isFinished: false);

    /// <summary>
    /// Narrows the configured stickers to the given ids, so that a test knows what will be offered.
    /// Call it after the player exists and before the path is resumed; an id that the configuration
    /// lacks is dropped silently.
    /// </summary>
    private static void Offer(params string[] stickers)
    {
        var all = Config.Load<StickersConfig>(StickersConfig.AssetName).StickerModels;
        Config.Provide(StickersConfig.AssetName, new StickersConfig([.. all.Where(sticker => stickers.Contains(sticker.ID))]));
    }

    private static void Choose(Player app, string sticker) =>
        app.Click(app.Find<StickerSelector>(slot => slot.Sticker?.ID == sticker));

    private static void ReachAgain(Player app)
    {
        // The pause comes first because callers have just closed a popup or moved on from one, and
        // the tap goes to a position on the path behind it.
        app.Wait(0.5);
        app.Click(app.FindAll<PathItem>()[Prize].Position);
    }

    [Fact]
    public void The_last_sticker_tapped_is_won_with_twenty_candies_once_and_opens_the_way()
    {
        using var app = BeforeThePrize();
        app.ResumePath();
        var offer = app.WaitForOffer();
        var ids = offer.Select(slot => slot.Sticker!.ID).Distinct().ToList();
        // Five distinct ids rule out a repeated sticker, and the five scales compared below rule
        // out a sixth slot.
        Assert.Equal(5, ids.Count);
        Assert.False(app.Has("Submit"));

        app.Click(offer[0]);
        app.Click(offer[3]);
        app.Wait(0.3);
        // Slot 0 was tapped first and is back at scale 1, so a new choice replaces the earlier one
        // instead of adding to it.
        Assert.Equal([1, 1, 1, 1.3f, 1], offer.Select(slot => slot.Node.Scale.X));
        // The chosen one lights up, and none is darkened.
        Assert.Equal([0, 0, 0, 1, 0], offer.Select(slot => slot.Node.FindNode("props/sticker_plate_chosen")!.Get<Image>().Alpha));
        Assert.All(offer, slot => Assert.Equal(Color.White, slot.Node.FindNode("props/sticker_plate")!.Get<Image>().Color));
        app.ClickWhenShown("Submit");
        app.ClickWhenShown("Continue");
        app.Wait(0.5);
        Assert.Equal([ids[3]], WonStickers.GetWonStickers());
        Assert.True(app.FindAll<PathItem>()[Prize + 1].IsAvailable);
        // Counted after the popup has gone: every offered sticker's content must be let go, the
        // four that were not taken included.
        Assert.All(ids, id => Assert.Equal(0, ContentHandle.CountOf(id)));

        // A second visit must show the sticker already won, offer no choice and leave the candies
        // at twenty.
        ReachAgain(app);
        app.WaitUntil(() => app.Has("Won/Won sticker"));
        Assert.Equal(Sprites.Get(ids[3]), app.Find("Won/Won sticker").Get<Image>().Sprite);
        Assert.False(app.Has("Choice"));
        Assert.Equal((20, 1, Prize), Earned);
    }

    [Fact]
    public void A_sticker_tapped_on_offer_is_named_at_every_tap_and_every_sticker_has_a_name()
    {
        using var app = BeforeThePrize();
        app.ResumePath();
        var offer = app.WaitForOffer();
        // The repeated slot shows that a second tap on the same sticker speaks again, so three
        // taps must give three names, the first two alike.
        StickerSelector[] taps = [offer[2], offer[2], offer[4]];
        app.Heard.Clear();
        foreach (var slot in taps)
        {
            app.Click(slot);
            app.Wait(1.5);
        }

        Assert.Equal([.. taps.Select(slot => $"voice/{StickerCatalogue.Said(slot.Sticker!.ID)}")], app.Spoken);
        Assert.All(Config.Load<StickersConfig>(StickersConfig.AssetName).StickerIDs,
            id => Assert.True(Localization.HasClip(StickerCatalogue.Said(id)), $"{id} has no name."));
    }

    [Fact]
    public void After_the_prize_the_bar_shows_it_and_the_hero_walks_on_to_the_next_card()
    {
        using var app = BeforeThePrize();
        app.ResumePath();
        var offer = app.WaitForOffer();
        // Taken before a sticker is chosen, as the label is compared with itself once the prize
        // has been passed.
        var before = app.Find("Percent").Get<Label>().Text;
        app.Click(offer[1]);
        app.ClickWhenShown("Submit");
        app.ClickWhenShown("Continue");

        app.WaitUntil(() => app.CanReach("Play"), seconds: 10);
        var hero = app.Find("Walker/Hero").Position;
        Assert.True(Vector2.Distance(hero, app.FindAll<PathItem>()[Prize + 1].Position) < 0.01f, $"The hero is at {hero}.");
        Assert.NotEqual(before, app.Find("Percent").Get<Label>().Text);
    }

    /// <summary>
    /// Both orders are played so that only the last tap can decide. With the cactus taken, Continue
    /// is there straight after Submit; with the frog taken, it is absent at first, the animation is
    /// up after one second, and Continue can be reached after three.
    /// </summary>
    [Theory]
    [InlineData(Lively, Still)]
    [InlineData(Still, Lively)]
    public void Only_a_lively_sticker_moves_before_the_way_on_shows_whatever_was_tapped_first(string first, string taken)
    {
        using var app = BeforeThePrize();
        Offer(Lively, Still);
        app.ResumePath();
        app.WaitForOffer();
        Choose(app, first);
        Choose(app, taken);
        app.ClickWhenShown("Submit");
        Assert.Equal(taken == Still, app.Has("Continue"));

        app.Wait(1);
        Assert.Equal(taken == Lively, app.Has("Animated Sticker frog"));
        app.Wait(2);
        Assert.True(app.CanReach("Continue"));
        Assert.Equal(Sprites.Get(taken), app.Find("Won sticker").Get<Image>().Sprite);
    }

    [Fact]
    public void Closing_without_submitting_gives_nothing_and_the_next_offer_starts_afresh()
    {
        using var app = BeforeThePrize();
        app.ResumePath();
        app.Click(app.WaitForOffer()[0]);
        app.Click("Prize/Close");
        ReachAgain(app);

        Assert.All(app.WaitForOffer(), slot => Assert.Equal(1, slot.Node.Scale.X));
        Assert.False(app.Has("Submit"));
        // Closing leaves the progress one short of the prize, which is why the stop can still be
        // played and paid in full below.
        Assert.Equal((0, 0, Prize - 1), Earned);
        app.PickSticker();
        Assert.Equal((20, 1, Prize), Earned);
    }

    [Theory]
    [InlineData(Still)]
    [InlineData("stickers/withdrawn")]
    public void A_prize_won_on_an_earlier_round_is_passed_without_paying(string sticker)
    {
        using var app = BeforeThePrize();
        // Stores the win directly, without candies or progress. It has to happen before the path
        // resumes, and it explains the expected result: no candies, one sticker, and the prize
        // passed.
        WonStickers.Save(sticker, Place, Prize);
        app.ResumePath();
        app.ClickWhenShown("Continue");

        Assert.Equal((0, 1, Prize), Earned);
    }

    [Fact]
    public void The_prize_of_another_place_pays_but_does_not_move_the_progress()
    {
        using var app = BeforeThePrize();
        app.Open(SceneType.Jungle);
        app.Wait(0.2);
        // The index is looked up for the jungle, since the Prize property answers for the beach
        // only. The progress stays at the beach's Prize - 1 although the candies and the sticker
        // are given.
        app.Click(app.FindAll<PathItem>()[RewardStops.PrizeIndex(LocationType.Jungle)].Position);
        app.PickSticker();

        Assert.Equal((20, 1, Prize - 1), Earned);
    }

    [Fact]
    public void The_won_sticker_is_in_the_album_whose_way_back_leads_to_the_path()
    {
        using var app = BeforeThePrize();
        app.ResumePath();
        app.PickSticker();
        app.Click(app.Find<CandyCounterShower>());
        app.WaitForScene(SceneType.Candy);
        // Waiting for exactly one item proves that the album holds the sticker just won and no
        // other.
        app.WaitUntil(() => app.FindAll<StickersItem>().Count == 1);

        app.Click("Back");
        app.WaitForScene(SceneType.Beach);
        app.WaitForLevelCard();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Quitting_at_any_step_neither_blocks_the_path_nor_pays_twice(int stepsTaken)
    {
        using var app = BeforeThePrize();
        app.ResumePath();
        // The steps run in order up to the given count: 0 quits before the offer is awaited, 2
        // with a sticker chosen, 3 right after Submit and 4 a second later.
        Action[] steps =
            [() => app.WaitForOffer(), () => app.Click("Offer"), () => app.ClickWhenShown("Submit"), () => app.Wait(1)];
        Array.ForEach(steps[..stepsTaken], step => step());

        app.Restart();
        app.ResumePath();
        // Submit is the third step. With fewer taken, nothing has been won and the sticker must be
        // picked after the restart; from three on, the win must already be stored, and the prize
        // has to count as passed without a tap on Continue.
        if (stepsTaken < 3)
            app.PickSticker();
        app.Wait(5);

        Assert.Equal((20, 1, Prize), Earned);
        Assert.True(app.FindAll<PathItem>()[Prize + 1].IsAvailable);
    }
}
