/*
 * Plays the pet park through the pointer: Feed, Wash, Tickle and Play each press a care button and
 * carry out its gesture, and the tests then wait for the pet to finish. Those helpers return when
 * the child's part is done, so callers wait for IsBlocked to clear or for a signal before they go
 * on. Around these cares the tests cover changing pets midway, stored pets and backgrounds that
 * are damaged or missing, pets that fail to load, the info voice, the rope, and the way through
 * the shop and back.
 */
using Sprindle.Children.Balance;
using Sprindle.Children.Shops;
using Sprindle.Children.Stores;
using Sprindle.Minigames.RoomPets.PetPark;
using Sprindle.Minigames.RoomPets.PetPark.Background;
using Sprindle.Minigames.RoomPets.PetPark.DragandDrop;
using Sprindle.Minigames.RoomPets.Shops.CandyShop;
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Playing.Features;
using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Voice;
using Sprindle.Scenes.Minigames.RoomPets.PetPark;
using Sprindle.Scenes.Minigames.RoomPets.Shops;

namespace Sprindle.Tests.Minigames.RoomPets.PetPark;

public sealed class PetParkTests : IDisposable
{
    private readonly Player _app = Player.BeforeAnyScene();

    public void Dispose() => _app.Dispose();

    private PetParkPreparation Park => _app.Find<PetParkPreparation>();

    /// <summary>
    /// There is no animal until one has loaded, so a test that opens the scene by itself waits for
    /// AnimalObject before it reads this.
    /// </summary>
    private string ShownPet => Park.AnimalObject!.Get<PetAnimationPlayer>().NameOfAnimal;

    private Node Pet => Park.AnimalObject!;

    private SmileIndicator Smile(HappinessType type) => _app.Find<SmileIndicator>(smile => smile.Type == type);

    private ButtonEventsForPet Button(HappinessType type) => _app.Find<ButtonEventsForPet>(button => button.Type == type);

    /// <summary>
    /// True while a care or a walk is running, and also when no pet could be loaded. Its return to
    /// false is the tests' sign that the pet is ready again.
    /// </summary>
    private bool IsBlocked => _app.Find<InteractiveButtonsSwitcher>().IsBlocked;

    private void Care(HappinessType type) => _app.Click($"Care {type}");

    /// <summary>Rubs the finger to and fro over a spot, one drag step a frame, until the condition holds.</summary>
    private void Rub(Vector2 around, Func<bool> until, double seconds = 20)
    {
        // Counts one move per frame at sixty frames a second, so the usual 20 seconds allow 1200
        // moves.
        var frames = 0;
        var limit = seconds * 60;
        // The condition is tested before each move, so the finger stops as soon as it holds. Sine
        // and cosine run at different rates, sweeping 0.8 sideways and 0.4 up and down, so the
        // strokes cover an area and not one line. The first move, with frames at 1, lies about
        // (0.27, 0.39) from the centre.
        while (!until() && frames++ < limit)
            _app.Move(around + new Vector2(MathF.Sin(frames * 0.35f) * 0.8f, MathF.Cos(frames * 0.2f) * 0.4f));
        // The loop also ends when time runs out, so the condition is asked once more to tell the
        // two apart.
        Assert.True(until(), "the care did not finish");
    }

    /// <summary>
    /// Fills the dish and lets go. The pet has yet to eat when this returns, so callers still have
    /// to wait.
    /// </summary>
    private void Feed()
    {
        Care(HappinessType.Food);
        _app.Wait(0.8);
        var dish = _app.Find("Dish area").Position;
        _app.Down(_app.Find<FoodParticleDragger>());
        // The food is held above and a little to the left of the dish, so that the pieces drop
        // into it. Several counters of this class may exist, and FoodMax picks out the one for the
        // dish.
        Rub(dish + new Vector2(-0.8f, 1.6f), () => _app.Find<ParticleDestroyer>(counter => counter.FoodMax == 24).IsFulledDish);
        _app.Up();
    }

    /// <summary>
    /// Takes two tools in turn: the first is rubbed over the pet until the water tool appears, and
    /// that one is then held higher up until enough water has been counted.
    /// </summary>
    private void Wash()
    {
        Care(HappinessType.Washing);
        _app.Wait(0.3);
        _app.Down(_app.Find<WashingParticleDragger>());
        Rub(Pet.Position + new Vector2(0, 1.4f), () => _app.Has<WaterParticleDragger>(water => water.Node.IsActive));
        _app.Up();
        _app.Down(_app.Find<WaterParticleDragger>());
        var washed = false;
        void Done() => washed = true;
        // The listener is added before the water is moved, so the signal cannot be missed, and
        // removed afterwards because the list is static and outlasts this call.
        ParticleDestroyer.OnWaterEnough.Add(Done);
        Rub(Pet.Position + new Vector2(0.6f, 3.4f), () => washed);
        ParticleDestroyer.OnWaterEnough.Remove(Done);
        _app.Up();
    }

    private void Tickle()
    {
        Care(HappinessType.Thickling);
        _app.Wait(0.3);
        _app.Down(_app.Find<TicklingDragger>());
        // The tool puts itself away when the pet has been tickled enough, so its disappearance is
        // the end of the gesture.
        Rub(Pet.Position + new Vector2(0, 1.4f), () => !_app.Has<TicklingDragger>(feather => feather.Node.IsActive));
        _app.Up();
    }

    private void Play()
    {
        Care(HappinessType.Play);
        // The ball needs its whole animation to arrive before it can be taken; the extra 0.2
        // seconds is a margin.
        _app.Wait(BallAnimation.Duration + 0.2);
        _app.Drag(_app.Find<PlayBallDragger>(), Pet.Position + new Vector2(3, 3), 0.3);
    }

    [Fact]
    public void A_new_child_finds_the_free_puppy_hears_the_garden_and_cares_for_it_by_pointer()
    {
        // Without the other pets the child has just the free puppy, which must be shown, stored as
        // last used and be the single entry in the list.
        _app.OpenPetPark(ownsAll: false);
        Assert.Equal("puppy", ShownPet);
        Assert.Equal("puppy", PetParkRepositoryFactory.GetInstance().GetLastUsedPetID());
        Assert.Equal(["puppy"], Park.Items.Select(item => item.AnimalID));
        Assert.Contains("voice/pets/hello", _app.Spoken);
        Assert.Contains("music/pets-garden", _app.Heard);
        Assert.False(IsBlocked);

        var before = Smile(HappinessType.Food).StatusImage;
        Feed();
        // The face must rise above its old value, but the cap at 1 keeps the wait from asking for
        // more than 2: starting from 0 it needs 1, and starting from 2 it is content with 2.
        _app.WaitUntil(() => Smile(HappinessType.Food).StatusImage > Math.Min(before, 1), seconds: 8);
        _app.WaitUntil(() => !IsBlocked);
        Assert.Contains("sounds/pets/munch", _app.Heard);
        var food = Button(HappinessType.Food);
        // Once the pet is free again the care has to be cleared away, or the button could not
        // start it afresh as it does below.
        Assert.False(food.Dish!.IsActive);
        Assert.False(food.IsOn);

        // The care button starts the same care again at the next press.
        Care(HappinessType.Food);
        Assert.True(food.Dish.IsActive);
        Assert.True(IsBlocked);
    }

    /// <summary>
    /// The cases come from the shop's catalogue, so a pet added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Pets => [.. MiniGameShops.Pets.Select(pet => pet.Id)];

    [Theory]
    [MemberData(nameof(Pets))]
    public void Every_care_finishes_by_pointer_for_every_pet_and_cheers_up_its_face(string pet)
    {
        _app.OpenPetPark(pet: pet);
        Assert.Equal(pet, ShownPet);
        var done = new List<HappinessType>();
        // Records each finished care as it is announced; the full list compared at the end shows
        // that none was missed, repeated or out of order.
        Signals.Get<ActionHappenedSignal>().AddListener(done.Add);

        foreach (var (type, care) in new (HappinessType, Action)[]
        {
            (HappinessType.Food, Feed), (HappinessType.Washing, Wash), (HappinessType.Thickling, Tickle), (HappinessType.Play, Play),
        })
        {
            var before = Smile(type).StatusImage;
            care();
            _app.WaitUntil(() => done.Contains(type), seconds: 20, what: $"the end of {type}");
            // The next gesture aims at the pet's position, so the pet must be standing still as
            // well as unblocked.
            _app.WaitUntil(() => !IsBlocked && !Pet.Get<PetAnimationPlayer>().IsWalking, seconds: 10);
            // A care lifts its face by one step and stops at HAPPY, so a face already at the top
            // stays there.
            Assert.Equal(Math.Min(before + 1, SmileStatuses.HAPPY), Smile(type).StatusImage);
            Assert.All(_app.FindAll<ButtonEventsForPet>(), button => Assert.False(button.IsOn || button.Tool.Node.IsActive));
        }

        Assert.Equal([HappinessType.Food, HappinessType.Washing, HappinessType.Thickling, HappinessType.Play], done);
        Assert.True(Pet.Get<PetAnimationPlayer>().IsFront);
        // The overall indicator fills gradually, so it gets time to settle; after one round of the
        // four cares it should stand near the half.
        _app.Wait(2);
        Assert.InRange(_app.Find<IndicatorHappinessChanger>().Filled, 0.45f, 0.55f);
    }

    [Fact]
    public void Choosing_another_pet_mid_walk_or_mid_care_leaves_no_sound_playing_and_nothing_blocked()
    {
        _app.OpenPetPark(pet: "puppy");
        var steps = _app.Find("Steps").Get<AudioSource>();
        // A tap on the ground sends the pet walking, which starts the step sound and blocks the
        // buttons; the change of pet then comes in the middle of that walk.
        _app.Click(new Vector2(-6, -2.2f));
        _app.Wait(0.5);
        Assert.True(steps.IsPlaying);
        Assert.True(IsBlocked);
        ChoosePet("kitten");
        Assert.False(steps.IsPlaying);
        Assert.False(IsBlocked);
        Assert.True(_app.Find("Backgrounds button").Get<Button>().IsInteractable);

        Care(HappinessType.Food);
        _app.Wait(0.5);
        Assert.True(Button(HappinessType.Food).Dish!.IsActive);
        // The dish is out and the food not yet given: the change must clear the dish, the button,
        // its tool and the looping sound of the broken-off care.
        ChoosePet("piglet");
        Assert.False(Button(HappinessType.Food).Dish!.IsActive);
        Assert.All(_app.FindAll<ButtonEventsForPet>(), button => Assert.False(button.IsOn || button.Tool.Node.IsActive));
        Assert.False(IsBlocked);
        Assert.False(_app.Find<EnvironmentLoopSoundsPlayer>().Source.IsPlaying);

        Care(HappinessType.Washing);
        _app.Down(_app.Find<WashingParticleDragger>());
        // Half a second of rubbing leaves the wash begun but unfinished when the pet is changed.
        _app.Move(Pet.Position + new Vector2(0, 1.4f), 0.5);
        _app.Up();
        ChoosePet("lamb");
        Assert.False(IsBlocked);
        Assert.False(_app.Find<EnvironmentLoopSoundsPlayer>().Source.IsPlaying);
        // A complete feeding by the new pet shows that the broken-off cares left nothing behind
        // that hinders the next.
        Feed();
        _app.WaitUntil(() => !IsBlocked, seconds: 10);
        Assert.Equal("lamb", ShownPet);
    }

    [Fact]
    public void Of_two_pets_chosen_in_quick_succession_the_last_is_shown_and_held()
    {
        _app.OpenPetPark(pet: "puppy");
        _app.Click("Open");
        _app.Wait(0.6);
        // The second pet is chosen without waiting for the first to load, so two loads can
        // overlap.
        _app.Jab(Park.Items.First(item => item.AnimalID == "kitten").Node);
        _app.Jab(Park.Items.First(item => item.AnimalID == "piglet").Node);
        _app.WaitUntil(() => !Park.IsLoading);
        // An extra second gives a late first load the chance to show itself; the kitten must
        // neither replace the piglet nor stand beside it.
        _app.Wait(1);
        Assert.Equal("piglet", ShownPet);
        Assert.Single(_app.FindAll<PetAnimationPlayer>());
        Assert.True(((PetLoader)PetLoaderFactory.GetInstance(null!)).IsCurrentPet(PetFigures.TemplateId("piglet")));
    }

    /// <summary>
    /// Changes pets through the side bar, waiting 0.6 seconds for each slide. It closes the bar
    /// again because the next call begins with a tap on Open, and it checks the pet itself so that
    /// each caller is covered.
    /// </summary>
    private void ChoosePet(string id)
    {
        _app.Click("Open");
        _app.Wait(0.6);
        _app.Click(Park.Items.First(item => item.AnimalID == id).Node);
        _app.WaitUntil(() => !Park.IsLoading);
        _app.Click("Close");
        _app.Wait(0.6);
        Assert.Equal(id, ShownPet);
    }

    [Fact]
    public void A_ball_let_go_off_the_ground_rolls_back_to_be_thrown_again_and_then_the_pet_plays()
    {
        _app.OpenPetPark(pet: "puppy");
        Care(HappinessType.Play);
        _app.Wait(BallAnimation.Duration + 0.2);
        var ball = _app.Find<PlayBallDragger>();
        var spot = _app.Find("Ball spot").Position;
        // Lets the ball go low on the screen, where it does not count as a throw to the pet: it
        // falls below -6 and then rolls back to its spot.
        _app.Drag(ball, new Vector2(-2, -4.7f), 0.3);
        _app.WaitUntil(() => ball.Node.Position.Y < -6, seconds: 5);
        _app.Wait(BallAnimation.Duration + 0.2);
        Assert.InRange(Vector2.Distance(ball.Node.Position, spot), 0, 0.05f);
        // The care is still running after the failed throw, so the child can try again without
        // pressing the button.
        Assert.True(IsBlocked);

        var played = false;
        Signals.Get<PlayingBeginningSignal>().AddListener(() => played = true);
        _app.Drag(ball, new Vector2(3, 2), 0.3);
        _app.WaitUntil(() => played, seconds: 15);
        _app.WaitUntil(() => !IsBlocked, seconds: 10);
    }

    /// <summary>
    /// 2 is a stored index that exists; 3 and -1 lie just beyond either end and must both give the
    /// first background, index 0.
    /// </summary>
    [Theory]
    [InlineData(2, "park")]
    [InlineData(3, "garden")]
    [InlineData(-1, "garden")]
    public void The_stored_background_is_shown_with_its_tune_and_one_out_of_range_gives_the_first(int stored, string shown)
    {
        _app.OpenPetPark(background: stored);
        Assert.Equal([shown], _app.Find("Backgrounds").Children.Where(background => background.IsActive).Select(background => background.Name));
        Assert.Contains(shown == "park" ? "music/pets-park" : "music/pets-garden", _app.Heard);
        Assert.Equal(shown == "park" ? 2 : 0, _app.Find<PetParkBackgroundAudioPlayer>().ScrolledID);
        // Feeding sets the pet walking, so the step source has a clip, which must suit the ground
        // of the background shown.
        Feed();
        _app.WaitUntil(() => !IsBlocked, seconds: 10);
        Assert.Contains(shown == "park" ? "sounds/steps/sand" : "sounds/steps/grass", _app.Find("Steps").Get<AudioSource>().Clip!.Id);
    }

    [Fact]
    public void A_damaged_record_or_a_stored_pet_that_names_nothing_gives_the_first_free_pet_which_plays()
    {
        _app.AddChild();
        // No pet has this id. The park shows the puppy and also writes it back, so the bad value
        // does not remain in the record.
        PetParkRepositoryFactory.GetInstance().SetPetIdAsCurrent("dragon");
        _app.Open(SceneType.PetPark);
        _app.WaitUntil(() => Park.AnimalObject is not null);
        Assert.Equal("puppy", ShownPet);
        Assert.Equal("puppy", PetParkRepositoryFactory.GetInstance().GetLastUsedPetID());

        // Announced before the restart, because the error is reported when the damaged file is
        // read.
        _app.ExpectError("unreadable");
        // The file is overwritten while the app is down, so the running app cannot save over it;
        // the text is JSON broken off in the middle and cannot be parsed.
        _app.Restart(meanwhile: () => File.WriteAllText(Path.Combine(_app.DataFolder, "MiniGames", "Pets.txt"), "{\"x\": ["));
        _app.Open(SceneType.PetPark);
        _app.WaitUntil(() => Park.AnimalObject is not null);
        Assert.Equal("puppy", ShownPet);
        Feed();
        _app.WaitUntil(() => !IsBlocked, seconds: 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pet_that_will_not_load_gives_way_to_the_next_the_child_owns_and_with_none_the_list_opens(bool noneLoads)
    {
        _app.AddChild();
        var shop = Config.Load<ShopConfig>(MiniGameShops.PetShop);
        // Records the kitten as owned directly in the repository, with no candies involved, so the
        // child has a second pet to fall back on.
        ShopRepositoryFactory.GetRepository(ShopType.PetShop).Purchase(shop.Products[1].ProductItem);
        PetParkRepositoryFactory.GetInstance().SetPetIdAsCurrent("puppy");
        // Copies the pet catalogue but gives the first pet, or every pet, an animal name that
        // cannot be loaded; the rest of each entry is kept.
        var broken = new ShopConfig
        {
            Name = shop.Name, ShopType = shop.ShopType, BackgroundAsset = shop.BackgroundAsset, GameScene = shop.GameScene,
            Products = [.. shop.Products.Select((product, i) => new ProductWrapperItem(product.ProductItem, product.Product)
            {
                Animal = i == 0 || noneLoads ? "Pet dragon" : product.Animal, InfoSound = product.InfoSound,
            })],
        };
        // Gives the loader the altered catalogue before the scene opens, since the park starts
        // loading as soon as it does.
        PetLoaderFactory.GetInstance(broken);
        _app.Open(SceneType.PetPark);
        // A fixed wait is used because in one of the cases no animal ever appears that could be
        // waited for.
        _app.Wait(1.5);
        Assert.False(Park.IsLoading);
        if (noneLoads)
        {
            // With nothing to show, loading still comes to an end, the care buttons stay blocked
            // and the list opens by itself for the child to choose.
            Assert.Null(Park.AnimalObject);
            Assert.True(IsBlocked);
            Assert.True(_app.Find<SideBarOpener>().IsOpened);
            return;
        }

        Assert.Equal("kitten", ShownPet);
        // The pet that took over is stored as the last used in place of the puppy that failed.
        Assert.Equal("kitten", PetParkRepositoryFactory.GetInstance().GetLastUsedPetID());
        Assert.False(IsBlocked);
    }

    [Fact]
    public void The_info_button_tells_about_the_pet_then_pauses_and_goes_on()
    {
        _app.OpenPetPark(pet: "pony");
        // The greeting has to be over first, or its voice would get in the way of the info voice
        // under test.
        _app.WaitUntil(() => !_app.Find<AnimalsInfoPlayer>().IsPlaying && _app.Spoken.Contains("voice/pets/hello"));
        _app.Wait(6);
        var states = new List<PlayingStateType>();
        Signals.Get<OnPlayingStateSoundWithHighPriorityChangedSignal>().AddListener(states.Add);
        var icon = _app.Find("Info").FindNode("Icon")!.Get<Image>();
        // The icon shows what the next tap will do: pause while the voice plays, play while it
        // rests. The first tap starts the voice without a signal, so three taps leave just Pause
        // and ResumeOrPlayAgain in the list.
        _app.Click("Info");
        _app.Wait(0.3);
        Assert.Contains("voice/pets/pony-info", _app.Spoken);
        Assert.Equal("emoji/pause-button", icon.Sprite!.Id);
        _app.Click("Info");
        Assert.Equal("emoji/play-button", icon.Sprite!.Id);
        _app.Click("Info");
        Assert.Equal("emoji/pause-button", icon.Sprite!.Id);
        Assert.Equal([PlayingStateType.Pause, PlayingStateType.ResumeOrPlayAgain], states);
        // With no further tap, the icon goes back to play when the voice reaches its end.
        _app.WaitUntil(() => icon.Sprite!.Id == "emoji/play-button", seconds: 15);
    }

    [Fact]
    public void The_rope_hangs_from_its_anchors_at_rest_from_the_first_picture()
    {
        _app.OpenPetPark();
        var rope = _app.Find<Rope>();
        var (start, end) = (_app.Find("Rope start").Position, _app.Find("Rope end").Position);
        // The first segment is fixed exactly to its anchor, while the last may be off by up to
        // 0.05; between them the rope must sag at least 0.5 below the lower anchor.
        Assert.Equal(start, rope.Segments[0].PosNow);
        Assert.InRange(Vector2.Distance(rope.Segments[^1].PosNow, end), 0, 0.05f);
        Assert.True(rope.Segments.Min(segment => segment.PosNow.Y) < MathF.Min(start.Y, end.Y) - 0.5f);
        // ToArray takes a copy, so the later comparison is with the points of the first picture
        // and not with the line's live list. Equal points a second later mean that the rope did
        // not have to swing into place.
        var drawn = _app.Find("Rope").Get<Line>().Points.ToArray();
        _app.Wait(1);
        Assert.Equal(drawn, _app.Find("Rope").Get<Line>().Points);
    }

    [Fact]
    public void From_the_menu_a_child_opens_the_park_buys_the_kitten_in_its_shop_and_comes_back_to_it()
    {
        _app.AddChild();
        // 130 pays for the kitten at 100 and leaves the 30 checked at the end.
        CurrencyBalanceTraderFactory.GetInstance().TopUp(130);
        _app.Open(SceneType.MainMenu);
        _app.Click("menu/pets");
        _app.WaitForScene(SceneType.PetPark);
        _app.WaitUntil(() => Park.AnimalObject is not null);
        Assert.Equal("puppy", ShownPet);

        _app.Click("Candy counter");
        _app.WaitForScene(SceneType.MiniGamesShop);
        _app.Wait(1);
        _app.Click(_app.Find<ProductButtonsClicker>(button => button.Parts.Name.Text == Localization.Text("pets/kitten")));
        _app.Wait(0.5);
        _app.Click("Purchase/Buy");
        _app.Wait(0.5);
        _app.Click("Back");
        _app.WaitForScene(SceneType.PetPark);
        _app.WaitUntil(() => Park.AnimalObject is not null);
        // Nothing was chosen in the park after the return: the purchase made the kitten the last
        // used pet, and the park opens with that one.
        Assert.Equal("kitten", ShownPet);
        Assert.Equal(["puppy", "kitten"], Park.Items.Select(item => item.AnimalID));
        Assert.Equal(30, CurrencyBalanceTraderFactory.GetInstance().Value);

        _app.Click("Back");
        _app.WaitForScene(SceneType.MainMenu);
    }
}
