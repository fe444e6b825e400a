/*
 * Checks that stickers, rewards and the album load what the configuration names and let go of it
 * afterwards. Tests start a Player, load through the real loaders or by clicking in the album
 * scene, and then compare results with the configs. Release is measured by Holds, which adds up
 * ContentHandle counts: the count must reach the expected number while something is in use and
 * return to 0 once the lifetime ends, the loader is disposed or the scene is left.
 */
using Sprindle.Children.Album;
using Sprindle.Children.Levels;
using Sprindle.Children.Rewards;
using Sprindle.Children.Stickers;
using Sprindle.Foundation.Lifetimes;
using Sprindle.Scenes.Children;

namespace Sprindle.Tests.Children;

public class KeepsakeTests
{
    private const string Frog = "stickers/frog", Cactus = "stickers/cactus", Medal = "medals/toddler/beach";

    /// <summary>
    /// The counts are summed, so an asset held twice adds 2, and an id passed twice is counted
    /// twice.
    /// </summary>
    private static int Holds(params string[] ids) => ids.Sum(ContentHandle.CountOf);

    [Fact]
    public void The_last_prize_of_the_last_level_still_has_five_new_stickers_and_all_of_them_load()
    {
        using var app = Player.Bare();
        var ids = Config.Load<StickersConfig>(StickersConfig.AssetName).StickerIDs;
        var stickers = app.Await(StickersLoaderFactory.GetInstance().LoadAsync(ids, default));

        // Distinct keeps the first occurrence, so the loader must drop repeated ids and also keep
        // the configured order.
        Assert.Equal(ids.Distinct(), stickers.Select(sticker => sticker.ID));
        // With N rewards, N - 1 prizes come before the last one. If each takes one sticker, N + 4
        // ids leave N + 4 - (N - 1) = 5 for it.
        Assert.True(ids.Count >= 72 && ids.Count >= RewardCatalogue.Storage.RewardDataList.Count + 4);
        Assert.Contains(stickers, sticker => sticker.AnimatedSticker.HasValue);
        Assert.Contains(stickers, sticker => !sticker.AnimatedSticker.HasValue);
    }

    [Fact]
    public void Every_place_of_every_level_has_a_reward_of_its_own_and_every_medal_says_its_name()
    {
        using var app = Player.Bare();
        var all = RewardCatalogue.Storage.RewardDataList;
        var loaded = app.Await(Task.WhenAll(all.Select(reward => new RewardLoader(default).LoadAsync(reward.ToReward()))));

        // An entry that repeats an earlier ID or name drops out here, so one duplicate among sixty
        // rewards would give 59.
        Assert.Equal(60, all.DistinctBy(reward => reward.ID).DistinctBy(reward => reward.RewardName).Count());
        // The sequences are compared in order: one certificate per level, sorted as the level
        // chain is.
        Assert.Equal(
            ChildLevelChainFactory.GetInstance().AllChildLevels,
            RewardCatalogue.ByLevel.GetCertificates().Select(certificate => certificate.ChildLevel));
        Assert.All(loaded, reward => Assert.NotNull(reward.Picture));
        // Certificates are left out by the ending of their name. Any other reward must have a
        // sound, since reading Value without one would fail the test.
        Assert.All(
            loaded.Where(reward => !reward.Name.EndsWith("Certificate")),
            medal => Assert.Contains(medal.Name, medal.Sound.Value.Transcript, StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stickers_and_rewards_are_released_with_their_lifetime_even_if_it_ends_while_they_load(bool endsEarly)
    {
        using var app = Player.Bare();
        // The handles expected from the three loads below: the frog sticker takes two, its picture
        // and its animation, the medal takes a picture and a voice clip, and the certificate takes
        // its picture.
        string[] assets = [Frog, "Animated Sticker frog", Medal, $"voice/{Medal}", "certificates/grade"];
        var (lifetime, getter) = (new LifetimeDefinition(), new RewardGetter(RewardCatalogue.Storage.RewardDataList));
        var loading = Task.WhenAll(
            StickersLoaderFactory.GetInstance().LoadAsync(Frog, lifetime),
            new RewardLoader(lifetime).LoadAsync(getter.GetReward(Medal)),
            new RewardInfoDataLoader(lifetime).LoadAsync(getter.GetReward("certificates/grade"), _ => true));
        // Ending the lifetime before the await catches loads that may still be running. They must
        // complete without throwing and leave no handle behind.
        if (endsEarly)
            lifetime.Terminate();

        app.Await(loading);
        Assert.Equal(endsEarly ? 0 : assets.Length, Holds(assets));
        // In the early case this is a second Terminate, which must change nothing.
        lifetime.Terminate();
        Assert.Equal(0, Holds(assets));
    }

    [Fact]
    public void An_achievement_without_a_sound_loads_silent()
    {
        using var app = Player.Bare();
        // The null is the sound. The load has to succeed with an empty Sound instead of failing on
        // the missing asset.
        var reward = app.Await(
            new RewardLoader(default).LoadAsync(new AchievementDataConfig("x", "Quiet", Medal, null).ToReward()));

        Assert.False(reward.Sound.HasValue);
        Assert.NotNull(reward.Picture);
    }

    [Fact]
    public void A_rewards_objects_load_once_until_the_loader_is_disposed()
    {
        using var app = Player.Bare();
        var objects = new ObjectsConfig([new(() => new("Ball"))]);
        // Registers the config under the name that the loader's table gives for the medal, so no
        // asset of that name has to exist.
        Config.Provide("Beach things", objects);
        var loader = new RewardObjectsLoader(new ObjectsAssociatedWithRewardConfig(new() { [new(Medal)] = new("Beach things") }));

        // Both loads are started before either is awaited, so the second must join the first. They
        // return the same instance and share the single handle counted below.
        Assert.All(
            app.Await(Task.WhenAll(loader.LoadAsync(Medal), loader.LoadAsync(Medal))), got => Assert.Same(objects.Objects, got));
        Assert.Equal(1, Holds("Beach things"));
        loader.Dispose();
        Assert.Equal(0, Holds("Beach things"));
    }

    [Fact]
    public void The_album_skips_a_stale_sticker_shows_the_others_large_and_named_and_releases_them_on_the_way_back()
    {
        using var app = Player.BeforeAnyScene();
        // Four ids give three tiles: the withdrawn one is skipped, while the repeated frog gets a
        // tile again. The order is kept, so tile 0 is the frog and tile 1 the cactus.
        app.OpenAlbum(Frog, "stickers/withdrawn", Cactus, Frog);
        var tiles = app.FindAll<StickersItem>();
        Assert.Equal(3, tiles.Count);
        Assert.False(app.Has("Empty album"));

        app.Click(tiles[0]);
        app.Wait(1);
        Assert.True(app.Has("Animated Sticker frog"));
        // A sticker with an animation shows that alone; the still image must be off or both would
        // be drawn.
        Assert.False(app.Find("Large sticker").Get<Image>().IsEnabled);

        app.Click(20, 540);
        app.Wait(1);
        // Forgets the sounds of the first sticker, so that the cactus name is the only voice line
        // left to expect.
        app.Heard.Clear();
        app.Click(tiles[1]);
        app.Wait(1);
        Assert.Equal(["voice/stickers/name-cactus"], app.Spoken);
        Assert.False(app.Has("Animated Sticker frog"));
        // The pattern gives null for a disabled image, so the right sprite on a hidden image does
        // not pass.
        Assert.Equal(
            Sprites.Get(Cactus), app.Find("Large sticker").Get<Image>() is { IsEnabled: true } large ? large.Sprite : null);

        app.Click(20, 540);
        app.Wait(1);
        app.Click("Back");
        app.WaitForScene(SceneType.MainMenu);
        Assert.Equal(0, Holds(Frog, Cactus));
    }

    [Fact]
    public void An_empty_album_says_how_to_fill_it()
    {
        using var app = Player.BeforeAnyScene();
        app.OpenAlbum();
        app.Click("Question");
        app.Wait(1);

        Assert.True(app.Has("Empty album") && app.Has("Steps"));
        // The filter drops sounds other than voice clips. The order matters: the album first says
        // that it is empty, then the question button explains how to fill it.
        Assert.Equal(["voice/stickers/empty", "voice/stickers/how"], app.Heard.Where(clip => clip.StartsWith("voice")));
    }

    [Fact]
    public void The_album_doors_stand_apart_and_clear_of_the_book_and_the_help_button()
    {
        using var app = Player.BeforeAnyScene();
        app.OpenAlbum(Frog);
        var doors = app.Find("Doors").Children.Select(door => door.WorldRect).ToList();
        var gap = doors[0].Height / 8;

        Assert.Equal(4, doors.Count);
        // Both neighbours grow by half a gap, so they must be a whole gap apart. For a door 80
        // high the gap is 10 and each grows by 5. Against the button and the book, the door alone
        // grows by the full gap.
        Assert.All(doors.Zip(doors.Skip(1)), pair => Assert.False(pair.First.Grown(gap / 2).Overlaps(pair.Second.Grown(gap / 2))));
        Assert.DoesNotContain(doors, door => door.Grown(gap).Overlaps(app.Find("Question").WorldRect));
        Assert.DoesNotContain(doors, door => door.Grown(gap).Overlaps(app.Find("Book").WorldRect));
    }
}
