/*
 * Checks how assets are loaded, shared and released, from single references up to scenes,
 * draggable models, spoken descriptions and the child's hero. Each test runs on a bare Player and
 * awaits its loads there. Where ownership matters, ContentHandle.CountOf shows how many handles an
 * id still has, so a leak or an early release appears as a wrong number.
 */
using Sprindle.Assets.Locations;
using Sprindle.Assets.Registries;
using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Tests.Assets;

public class AssetStorageTests
{
    private const string Crab = "emoji/crab";

    [Fact]
    public void Overlapping_loads_share_a_handle_only_through_the_same_reference()
    {
        using var app = Player.Bare();
        AssetReference reference = Crab;
        List<Task> tasks = [];
        // Four entries give two handles: the repeated reference shares one, the plain id is
        // converted to a reference of its own and takes another, and the empty entry gets no box.
        var boxes = new[] { reference, "", reference, Crab }.ToListOfAssetRef<Sprite>(tasks);
        Assert.Null(boxes[1]);
        // The boxes exist before their loads end, so a result is null until the tasks have been
        // awaited.
        Assert.Null(boxes[0]!.Value.Result);

        app.Await(tasks.WaitAll());
        Assert.Same(Sprites.Get(Crab), boxes[2]!.Value.Result);
        Assert.Equal(2, ContentHandle.CountOf(Crab));

        boxes[0]!.Value.Dispose();
        boxes[2]!.Value.Dispose();
        // Disposing both boxes of the shared reference releases its one handle; the handle of the
        // separate reference remains.
        Assert.Equal(1, ContentHandle.CountOf(Crab));
    }

    [Theory]
    [InlineData("emoji/no-such-thing")]
    [InlineData("voice/words/crab")]
    public void A_load_of_nothing_or_of_the_wrong_kind_fails_and_holds_nothing(string id)
    {
        using var app = Player.Bare();
        // A failed load must also give back its handle, or the id would stay counted with nobody
        // left to release it.
        Assert.Throws<ContentException>(() => app.Await(AssetStorage.LoadWrapperAsync<Sprite>(id)));
        Assert.Equal(0, ContentHandle.CountOf(id));
    }

    [Fact]
    public void A_custom_reference_holds_its_asset_until_the_first_lifetime_ends()
    {
        using var app = Player.Bare();
        var reference = new CustomAssetReference(Crab);
        var (first, second) = (LifetimeDefinition.FromEternal(), LifetimeDefinition.FromEternal());
        var (loads, unloads) = (0, 0);
        reference.OnAssetLoaded += () => loads++;
        reference.OnAssetUnloaded += () => unloads++;

        app.Await(reference.LoadAssetAsync<Sprite>(first.Lifetime));
        app.Await(reference.LoadAssetAsync<Sprite>(second.Lifetime));
        // The second load joined the asset already held, so it raised no event, and ending its
        // lifetime unloads nothing. The asset belongs to the first lifetime.
        second.Terminate();
        Assert.Equal((1, 0, 1), (loads, unloads, ContentHandle.CountOf(Crab)));

        first.Terminate();
        // The asset went with the first lifetime, so this Dispose must not report a second unload.
        reference.Dispose();
        Assert.Equal((1, 1, 0), (loads, unloads, ContentHandle.CountOf(Crab)));

        // The reference can be used again after Dispose. Without a lifetime, the new load is still
        // held when the counts are compared.
        app.Await(reference.LoadAssetAsync<Sprite>(null));
        Assert.Equal((2, 1, 1), (loads, unloads, ContentHandle.CountOf(Crab)));
    }

    [Fact]
    public void A_scene_reports_every_unload_also_when_it_replaces_itself()
    {
        using var app = Player.Bare();
        Config.Provide("Room", new Template(() => new("Room")));
        var reference = new CustomAssetReference("Room");
        var unloads = 0;
        reference.OnAssetUnloaded += () => unloads++;

        app.Await(reference.LoadSceneAsync());
        // Loading the same scene again unloads the earlier instance, which makes the first unload;
        // showing another scene makes the second.
        Assert.Same(app.Await(reference.LoadSceneAsync()), app.Scene);
        Assert.Equal(1, unloads);

        app.Show(new("Elsewhere"));
        Assert.Equal(2, unloads);
    }

    [Fact]
    public void A_draggable_model_is_shared_until_it_is_disposed()
    {
        using var app = Player.Bare();
        var crab = Load("crab")!;
        Assert.Equal((Crab, "voice/words/crab"), (crab.Picture.Id, crab.Sound.Id));
        Assert.Same(crab, Load("crab"));
        Assert.Null(Load("no such thing"));

        // Two loads returned this model, yet one Dispose frees its picture: the model is shared,
        // not counted by borrower. The next load has to build a new one.
        crab.Dispose();
        Assert.Equal(0, ContentHandle.CountOf(Crab));
        Assert.NotSame(crab, Load("crab"));

        DraggableObjectModel? Load(string id)
        {
            List<Task> tasks = [];
            var box = DraggableObjectsCollection.WrapDraggableObjectAssetToLoad(tasks, id);
            app.Await(tasks.WaitAll());
            return box.Value;
        }
    }

    [Fact]
    public void Descriptions_find_their_clips()
    {
        using var app = Player.Bare();
        List<Task> tasks = [];
        // The empty description adds no box, while the unknown "?" adds one whose value is null.
        // That is why six descriptions give five boxes.
        var boxes = SoundDescriptionCollection.WrapSoundAssetToLoad(tasks, ["a", "", "+", "is for", "phonics/B", "?"]);
        // A limit of 2 yields the numbers 1 and 2; zero, a negative number and text that is no
        // number yield nothing.
        foreach (var limit in new[] { "2", "0", "-2", "abc" })
            boxes.AddRange(SoundDescriptionCollection.PrepareSequenceOfDigitSounds(tasks, limit));
        app.Await(tasks.WaitAll());

        Assert.Equal(
            ["letters/A", "signs/plus", "signs/is-for", "phonics/B", null, "numbers/1", "numbers/2"],
            boxes.Select(box => box.Value?.Sound.Id["voice/".Length..]));
    }

    [Fact]
    public void One_hero_is_kept_and_it_follows_the_current_child()
    {
        using var app = Player.Bare();
        app.AddChild(character: CharacterType.Fox);
        Assert.Same(Hero(LocationType.Beach), Hero(LocationType.Beach));
        // A place without a hero throws, and the hero already held keeps its one handle.
        Assert.Throws<KeyNotFoundException>(() => Hero(LocationType.None));
        Assert.Equal((1, 0), Holds());

        app.SwitchTo(app.AddChild(character: CharacterType.Rabbit));
        // Loading for the new child replaces the kept hero, so the fox's handle goes as the
        // rabbit's arrives.
        Assert.Equal("Rabbit", Hero(LocationType.Beach).Build().Name);
        Assert.Equal((0, 1), Holds());

        LocationCharacterLoader.ReleaseHero();
        Assert.Equal((0, 0), Holds());

        Template Hero(LocationType place) => app.Await(LocationCharacterLoader.LoadHeroAsync(place));

        (int, int) Holds() => (ContentHandle.CountOf("Hero Fox Beach"), ContentHandle.CountOf("Hero Rabbit Beach"));
    }
}
