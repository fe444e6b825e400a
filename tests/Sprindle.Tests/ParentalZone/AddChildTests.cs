/*
 * Checks adding a further child from the parents' zone: storing the child, resending refused
 * registrations, switching the birth date, and choosing the interest pictures and books. Each test
 * starts a bare Player of its own, then works on the objects directly or puts only the view under
 * test on screen. Where a backend is needed, the LoopbackServer is created before the Player,
 * because its address goes into the settings the Player starts with.
 */
using Sprindle.Foundation.Utils.Dates;
using Sprindle.Foundation.Utils.Instances;
using Sprindle.ParentalZone.AddChild.Birthday;
using Sprindle.ParentalZone.AddChild.Entry;
using Sprindle.ParentalZone.AddChild.Interests;
using Sprindle.ParentalZone.AddChild.Personalising;
using Sprindle.ParentalZone.AddChild.Registration;
using Sprindle.ParentalZone.OnBoarding;
using Sprindle.Playing.Servers;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.ParentalZone.AddChild;
using Sprindle.Scenes.Widgets;
using Sprindle.Services.Uploads;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Tests.ParentalZone;

public sealed class AddChildTests
{
    /// <summary>
    /// Save refuses a nameless child by returning false. A second Save of the same child returns
    /// true again but adds no second entry, so the list still ends with a single Leo.
    /// </summary>
    [Fact]
    public void A_further_child_needs_a_name_is_stored_once_and_does_not_become_current()
    {
        using var app = Player.Bare();
        var first = app.AddChild();
        var holder = new ChildInfoComponent();

        Assert.False(holder.Save());
        holder.Child.Name = "Leo";
        Assert.True(holder.Save() && holder.Save());
        holder.Dispose();

        Assert.Equal(["Mia", "Leo"], ChildrenRepositoryFactory.GetInstance().GetChildren().Select(child => child.Name));
        // After Dispose the holder's Child has no name, although Leo stays in the repository, and
        // the current ID is still that of the first child.
        Assert.Equal((first.ID, null), (ChildInfoExtension.GetCurrentID(), holder.Child.Name));
    }

    [Fact]
    public void A_resend_empties_the_list_only_when_all_are_accepted_and_spares_what_fails_meanwhile()
    {
        // The server's lambda captures this variable, so assigning it later changes which bodies
        // get a 500. This first value is the quoted property name, which refuses a registration
        // whatever the child is called, while requests without it still get their token.
        var refused = "\"childName\"";
        using var server = new LoopbackServer(request =>
            LoopbackServer.Reply.Status(request.Body.Contains(refused) ? 500 : 200, """{"token": "secret"}"""));
        using var app = Player.Bare(settings: new() { ["backend-url"] = server.Url });
        var saver = AddChildSaverFactory.GetInstance();
        var list = PersistenceFactory.Create<List<ChildModel>>("New children", "Children");
        // Names are sorted so that the order of saving or answering does not matter, and a list
        // that does not load counts as empty.
        string Waiting() => string.Join(' ', (list.Load() ?? []).Select(model => model.Meta?.ChildName).Order());
        saver.Save(new() { Name = "Leo" });
        saver.Save(new() { Name = "Mia" });
        app.WaitInRealTime(() => Waiting() == "Leo Mia");

        // Leo is now accepted and Mia refused. Two first attempts and two resends make four
        // requests, and Leo must still be listed, since the list is not emptied until the whole
        // batch goes through.
        refused = "\"Mia\"";
        saver.CheckSaving();
        app.WaitInRealTime(() => server.Requests.Count(request => request.Path == "/user/update") == 4);
        // The server has the fourth request before the app has handled its answer, so this leaves
        // time for a wrong removal to show.
        app.WaitInRealTime(seconds: 0.3);
        Assert.Equal("Leo Mia", Waiting());

        // Zoe is saved just before the resend. Leo and Mia go through and leave the list, which
        // must not take the refused Zoe along with them.
        refused = "\"Zoe\"";
        saver.Save(new() { Name = "Zoe" });
        saver.CheckSaving();
        app.WaitInRealTime(() => Waiting() == "Zoe");
    }

    [Fact]
    public void Switchers_go_round_reach_the_eldest_child_and_walk_an_impossible_day_back()
    {
        using var app = Player.Bare();
        var eldest = app.AddChild();
        eldest.BirthDate = new(2012, 3, 31);
        var (days, years) = (new DaySwitcherComponent(Text()), new YearSwitcherComponent(Text()));
        var months = new MonthSwitcherComponent(Text(), AddChildWindows.Months);
        var presenter = new BirthDateCheckerPresenter(new BirthDateCheckerView(days));
        var controller = new BirthDateCheckerController(days, months, years, presenter);
        app.Show(new("Screen") { controller });
        List<string> accepted = [];
        // Subscribed before Init, so the two expected dates also show that setting the starting
        // date reports nothing.
        presenter.OnBirthDateChanged += date => accepted.Add($"{date}");

        new BirthDateSwitcherInitializer(controller, days, months, years).Init(BirthDate.GetDateOfBirth(eldest.BirthDate));
        months.Previous();
        years.Previous();

        // From 31 March 2012 the month steps back to February, where day 31 walks back to 29, as
        // 2012 is a leap year. The year then goes round from 2012 to MinChildYearAge, where 29
        // becomes 28; that literal 28 needs MinChildYearAge not to be a leap year. The impossible
        // dates in between are not reported.
        Assert.Equal(["29-02-2012", $"28-02-{OnBoardingOptions.MinChildYearAge}"], accepted);

        static IText Text() => Kit.Text("").With(new RichText()).Get<IText>();
    }

    /// <summary>
    /// With five interests the strips hold 4 + 3 + 2 icons plus one preferable icon each, 12 places
    /// for seven own pictures and five interests, so each is shown exactly once.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 3, 2, 2 })]
    [InlineData(5, new[] { 4, 3, 2 })]
    public void Strips_share_out_the_pictures_of_the_age_and_show_every_interest(int chosen, int[] lengths)
    {
        using var app = Player.Bare();
        var interests = PreferableInterestsConfig.Load().Take(chosen).ToList();
        // The chosen interests are taken out first, so these seven pictures can be told apart from
        // them in the checks below.
        Sprite[] own = [.. InterestCatalogue.Sampler().Except(interests.Select(interest => interest.Value)).Take(7)];
        // One age group with strips of 1, 5 and 2 pictures. The middle one also holds the first
        // chosen interest, which must not then be shown twice.
        Config.Provide(AgeInterestsConfig.AssetName,
            new AgeInterestsConfig([(new(0), [new(own[..1]), new([.. own[1..5], interests[0].Value]), new(own[5..])])]));
        var holder = new ChildInfoComponent();
        interests.ForEach(interest => Answer.Create(holder.GetInterestSurvey(), interest.Topic, isSelectedAnswer: true));

        var groups = new InterestIconGroupCreatorUseCase(holder).Execute();

        Assert.Equal(lengths, groups.Select(group => group.InterestIcons.Count));
        var shown = groups.SelectMany(group => group.InterestIcons.Append(group.PreferableInterestIcon)).ToList();
        Assert.All(interests, interest => Assert.Single(shown, interest.Value));
        Assert.All(own, picture => Assert.Contains(picture, shown));
    }

    [Theory]
    [InlineData(true, 9)]
    [InlineData(true, 10)]
    [InlineData(false, 9)]
    [InlineData(false, 10)]
    public void A_strip_pops_its_picture_in_at_the_middle_and_rolls_on_evenly_each_time_it_is_shown(bool toLeft, int others)
    {
        using var app = Player.Bare();
        var pictures = new ItemFactory<PicturePresenter>(AddChildWindows.StripPicture(150));
        var strip = new InterestMovingView(pictures) { ToLeft = toLeft, Duration = 0.5f, AnimationAfterThisItem = 2 };
        app.Show(Rig.Screen("Screen", AddChildWindows.Strip(strip, 150, pictures)));
        var sampler = InterestCatalogue.Sampler();
        // The strip and its items can both move, so only the sum of their positions gives an
        // item's place on screen.
        float PlaceOf(Node item) => strip.Node.LocalPosition.X + item.LocalPosition.X;

        // The second round reuses the same view, so anything left over from the first showing
        // would upset the places or the pop.
        for (var showing = 0; showing < 2; showing++)
        {
            strip.Show(new(sampler[0], [.. sampler.Skip(1).Take(others)]));
            app.Wait(seconds: 1.3);
            // The popping picture is recognised as the only child scaled below 1, so the wait
            // above has to end before it is full size.
            var popping = Assert.Single(strip.Node.Children, item => item.Scale.X < 1);
            Assert.Same(sampler[0], popping.Get<PicturePresenter>().Picture);
            Assert.InRange(PlaceOf(popping), -1, 91);

            app.Wait(seconds: 20);
            var places = strip.Node.Children.Select(PlaceOf).Order().ToList();
            // Sorted neighbours must stay 180 apart after 20 seconds of rolling, and the average
            // below shows that the row as a whole has not drifted off.
            Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(180, pair.Second - pair.First, tolerance: 1));
            Assert.InRange(places.Average(), -280, 280);
        }
    }

    /// <summary>
    /// A low, a middle and a high age: the low and the high one also get a key, not a failure.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 4)]
    [InlineData(9, 6)]
    public void The_book_is_the_last_one_that_the_child_is_old_enough_for(int age, int key)
    {
        using var app = Player.Bare();
        Assert.Equal(key, InterestCatalogue.Books().GetBookKey(age));
    }
}
