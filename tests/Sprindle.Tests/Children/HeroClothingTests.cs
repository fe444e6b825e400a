/*
 * Checks what the hero wears, how it answers taps and menu buttons, and how long its templates
 * stay loaded. Save stores garments for the current child and hero, ShowHero builds a fresh scene,
 * and Worn reads the garment ids back from the sprites drawn. Comparisons therefore cover the way
 * from record to picture. Since Worn sorts its ids, expected lists have to be in alphabetical
 * order.
 */
using Newtonsoft.Json.Linq;
using Sprindle.Children.Hero;
using Sprindle.Games.Framework.MainMenu;
using Sprindle.Minigames.RoomPets.ClothingShop;
using Sprindle.Scenes.Characters;

namespace Sprindle.Tests.Children;

public class HeroClothingTests
{
    /// <summary>
    /// What a Fox wears with nothing saved: one hat, one shirt and one pair of shorts, sorted to
    /// match Worn.
    /// </summary>
    private static readonly string[] FoxsOwn = ["feather-cap", "leaf-shirt", "navy-shorts"];

    [Fact]
    public void Two_children_keep_their_own_clothes_for_each_hero_after_a_restart()
    {
        using var app = Player.Bare();
        var mia = app.AddChild();
        Save("crown", "tutu");
        var leo = app.AddChild(name: "Leo");
        Save("raincoat");

        app.Restart();

        // Leo, added last, is current after the restart. He saved only a raincoat, so it replaces
        // the leaf-shirt and the other two places keep the Fox's defaults.
        Assert.Equal(["feather-cap", "navy-shorts", "raincoat"], Worn(ShowHero(app)));
        app.SwitchTo(mia);
        Assert.Equal(["crown", "leaf-shirt", "tutu"], Worn(ShowHero(app)));
        // Fetched again because the restart has built the list anew. As a Rabbit the child shows
        // that hero's defaults, since the crown and tutu were saved for the Fox.
        var child = ChildrenRepositoryFactory.GetInstance().GetChild(mia.ID);
        child.Character = CharacterType.Rabbit;
        Assert.Equal(["blue-shorts", "bow", "carrot-shirt"], Worn(ShowHero(app)));

        var stored = JObject.Parse(File.ReadAllText(RecordFile(app)))["Data"]![leo.ID.ID];
        // Only the garment that was chosen is stored, under hero and kind; the defaults are filled
        // in when the hero is shown.
        var expected = """{"Character Clothes":{"Data":{"Fox":{"ClothingProduct":{"Data":{"Tshirt":{"ID":"raincoat"}}}}}}}""";
        Assert.Equal(JObject.Parse(expected).ToString(), stored!.ToString());
    }

    [Fact]
    public void A_garment_that_left_the_catalogue_gives_way_to_the_default_one()
    {
        using var app = Player.Bare();
        app.AddChild();
        Save("raincoat", "crown");
        var file = RecordFile(app);

        // The id "gone" matches no product. Only that place falls back to the leaf-shirt, while
        // the crown in the same record is kept.
        app.Restart(meanwhile: () => File.WriteAllText(file, File.ReadAllText(file).Replace("raincoat", "gone")));

        Assert.Equal(["crown", "leaf-shirt", "navy-shorts"], Worn(ShowHero(app)));
    }

    [Fact]
    public void Every_garment_can_be_tried_on_and_taken_off_and_none_is_saved()
    {
        using var app = Player.Bare();
        app.AddChild();
        var hero = ShowHero(app);
        var catalogue = ClothingLoaderFactory.GetInstance().Load(CharacterType.Fox);

        foreach (var product in catalogue.Products.Concat(catalogue.FreeClothing))
        {
            WearingButton.WearThisCloth.Dispatch(product);
            app.Step();
            // Exactly one id beyond the defaults, with the total still 3, means the garment took
            // the place of its own kind and was not put on top of it.
            Assert.Equal(product.Id, Assert.Single(Worn(hero).Except(FoxsOwn)));
            Assert.Equal(3, Worn(hero).Length);
            Assert.DoesNotContain('/', product.Name);

            WearingButton.RemoveThisCloth.Dispatch(product);
            app.Step();
            Assert.Equal(FoxsOwn, Worn(hero));
        }

        // Quitting first gives any waiting write its chance, so a missing file shows that trying
        // on saves nothing.
        app.Quit();
        Assert.False(File.Exists(RecordFile(app)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_menu_button_acts_once_after_the_cheer_however_many_heroes_there_are(int heroes)
    {
        using var app = Player.Bare();
        app.AddChild();
        ShowHeroes(app, heroes);
        var runs = 0;

        Signals.Get<ButtonClickedSignal>().Dispatch(() => runs++);
        app.Wait(seconds: HeroAnimations.OpensAtSeconds / 2);
        // With no hero there is no cheer to wait for, so the action runs at once; with heroes it
        // must not have run yet.
        Assert.Equal(heroes == 0 ? 1 : 0, runs);

        app.Wait(seconds: 3);
        // Two heroes both cheer, but the action must not run once for each of them.
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_tap_on_a_cheering_hero_does_not_cut_the_cheer_short()
    {
        using var app = Player.Bare();
        app.AddChild();
        var hero = ShowHero(app);
        // This first tap shows that the hero does react to taps, without which the tap during the
        // cheer would prove nothing.
        app.Click(hero);
        app.Step();
        Assert.Contains(hero.Animator.CurrentState, (string[])[Figure.Wave, Figure.Giggle, Figure.Twirl]);

        var hasRun = false;
        Signals.Get<ButtonClickedSignal>().Dispatch(() => hasRun = true);
        app.Step();
        app.Click(hero);

        // The action hangs on the cheer, so a tap that broke it off could leave the button without
        // effect.
        app.WaitUntil(() => hasRun, seconds: 1);
    }

    [Fact]
    public void The_heros_templates_are_held_once_and_released_when_replaced_or_with_the_scene()
    {
        using var app = Player.Bare();
        app.AddChild(character: CharacterType.Tiger);
        var model = app.Await(CharacterClothingLoader.LoadHeroAsync());
        Assert.Same(model, app.Await(CharacterClothingLoader.LoadHeroAsync()));
        // Loading twice returns the same model and counts one hold, not two, so a single release
        // is enough to free it.
        Assert.Equal((1, 0), Holds());

        app.AddChild(character: CharacterType.Fox);
        ShowHero(app);
        // Showing the Fox lets go of the Tiger's templates, and the empty scene afterwards lets go
        // of the Fox's.
        Assert.Equal((0, 1), Holds());

        ShowHeroes(app, count: 0);
        Assert.Equal((0, 0), Holds());

        static (int, int) Holds() => (ContentHandle.CountOf("Tiger Idle Pose"), ContentHandle.CountOf("Fox Idle Pose"));
    }

    [Fact]
    public void Without_a_child_any_hero_may_appear()
    {
        using var app = Player.Bare();

        // The hero is drawn at random without a child. If the odds are even, fifty draws miss one
        // of the four only about twice in a million runs.
        Assert.Equal(4, Enumerable.Range(0, 50).Select(_ => CharacterExtension.GetCurrentCharacter()).Distinct().Count());
        Assert.Equal(3, Worn(ShowHero(app)).Length);
    }

    private static string RecordFile(Player app) => Path.Combine(app.DataFolder, "Clothing info", "Clothing info.txt");

    private static void Save(params string[] ids)
    {
        // Add a child before calling this, as the catalogue follows the current hero. Only
        // Products is searched: an id from the free clothing, or one of another hero, is passed
        // over silently.
        var products = ClothingLoaderFactory.GetInstance().Load(CharacterExtension.GetCurrentCharacter()).Products;
        foreach (var product in products.Where(product => ids.Contains(product.Id)))
            CharacterClothingRepositoryFactory.GetInstance().Save(product.ClotheType, product);
    }

    private static Figure ShowHero(Player app)
    {
        ShowHeroes(app, count: 1);
        return app.Find<Figure>();
    }

    private static void ShowHeroes(Player app, int count)
    {
        app.Show(new("Scene") { new Canvas(), Enumerable.Range(0, count).Select(_ => Cast.ChildsHero(400)) });
        // A hero may take some steps to appear, so the scene is not examined until the expected
        // number is there; for 0 that holds once no figure is left.
        app.WaitUntil(() => app.FindAll<Figure>().Count == count);
        app.Step();
    }

    /// <summary>The garments of which any piece is drawn, so a sleeve left behind would count.</summary>
    private static string[] Worn(Figure hero) =>
    [
        .. hero.Node.FindAllBelow<Image>().Select(image => image.Sprite?.Id.Split('/'))
            .Where(id => id is ["clothes", ..]).Select(id => id![1]).Distinct().Order(),
    ];
}
