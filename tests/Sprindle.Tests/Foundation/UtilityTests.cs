/*
 * Pins down the edge cases of small helpers: observed properties, a bounded cache, random draws,
 * dates and ages, names, copies of items, singletons and a loading indicator. Those that only
 * compute are called directly, while the last three tests put nodes into a scene of _app and let
 * time or scene changes act on them. A Player is made for every test and disposed after it.
 * Expected ages are counted from its fixed today.
 */
using System.Globalization;
using Newtonsoft.Json;
using Sprindle.Foundation.Utils.Collections;
using Sprindle.Foundation.Utils.Collections.Extensions;
using Sprindle.Foundation.Utils.Dates;
using Sprindle.Foundation.Utils.Instances;
using Sprindle.Foundation.Utils.Properties;
using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Foundation.Utils.Text;
using Sprindle.Toolkit.Effects;

namespace Sprindle.Tests.Foundation;

public sealed class UtilityTests : IDisposable
{
    // Today is 15 June 2026.
    private readonly Player _app = Player.Bare();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_property_tells_of_its_first_value_and_of_changes_only()
    {
        List<int> told = [];
        var property = new Property<int>();
        property.OnPropertyChanged += told.Add;
        Assert.Throws<InvalidOperationException>(() => property.Value);

        // The first 0 equals the default of int but is still told, as no value was set before. The
        // second 0 and the second 6 change nothing and are not told.
        foreach (var value in new[] { 0, 0, 6, 6 })
            property.Value = value;

        Assert.Equal([0, 6], told);
        Assert.Throws<ArgumentException>(() => new Property<string>("kept").Value = null!);
    }

    [Fact]
    public void Adding_a_key_again_neither_changes_nor_renews_it()
    {
        // With room for two, a and b go in at 0 and 1, and the second a is ignored. So a is still
        // the oldest and c, at 3, pushes it out; the last b leaves the value 1 as it was.
        var cache = new LimitDictionary<char, int>(2);
        foreach (var (index, key) in "abacb".Index())
            cache.Add(key, index);

        Assert.Equal([null, 1, 3], "abc".Select(key => cache.TryGetValue(key, out var value) ? value : (int?)null));
    }

    [Fact]
    public void Unique_draws_cover_the_range_in_every_cycle_and_never_repeat_across_one()
    {
        var random = new UniqueRandom(1, 3);
        var draws = Enumerable.Range(0, 300).Select(_ => random.Next()).ToList();

        // Both bounds belong to the range, so each three draws in a row, counted from the start,
        // are 1, 2 and 3 in some order.
        Assert.All(draws.Chunk(3), cycle => Assert.Equal([1, 2, 3], cycle.Order()));
        // Also looks across the border of two cycles, for example at the third and fourth draws,
        // where a plain reshuffle could repeat a number.
        Assert.DoesNotContain(draws.Zip(draws.Skip(1)), pair => pair.First == pair.Second);
        // With the bounds the wrong way round the draw gives the second one and does not throw.
        Assert.Equal(2, new UniqueRandom(5, 2).Next());
    }

    [Theory]
    [InlineData('c', 2, 'C')]
    [InlineData('B', 5, 'E')]
    [InlineData('z', 3, 'Z')]
    public void Letters_to_choose_from_differ_and_hold_the_answer(char letter, int count, char last)
    {
        // The draw is random, so it is repeated.
        for (var i = 0; i < 50; i++)
        {
            var drawn = new AlphabetData().GetBetweenLetters(letter, count);
            Assert.Contains(char.ToUpperInvariant(letter), drawn);
            // Exactly count different letters lie at or before last. For B and 5 only A to E
            // qualify, so all five have to be drawn.
            Assert.Equal(count, drawn.Distinct().Count(one => one <= last));
        }
    }

    /// <summary>
    /// Born on 15 June 2020, a child turns 6 today; born a day later, it is still 5. Today itself
    /// gives 0 and tomorrow is refused, as are 29 February 2019 and a month 13, which do not exist.
    /// </summary>
    [Theory]
    [InlineData(2020, 2, 29, 6)]
    [InlineData(2020, 6, 15, 6)]
    [InlineData(2020, 6, 16, 5)]
    [InlineData(2026, 6, 15, 0)]
    [InlineData(2026, 6, 16, null)]
    [InlineData(2019, 2, 29, null)]
    [InlineData(2020, 13, 1, null)]
    public void A_birth_date_is_real_and_not_after_today(int year, int month, int day, int? age) =>
        Assert.Equal(age, BirthDate.TryGetDateOfBirth(year, month, day, out var date) ? date.Value.CalculateAge() : null);

    [Fact]
    public void A_birth_date_is_stored_the_same_under_any_calendar()
    {
        var culture = CultureInfo.CurrentCulture;
        // Thai dates use the Buddhist calendar, where 2021 is 2564, so text formatted by the
        // current culture would show another year.
        CultureInfo.CurrentCulture = new("th-TH");
        var date = BirthDate.GetDateOfBirth(new(2021, 3, 7, 14, 0, 0)).Value;
        var (text, json) = (date.ToString(), JsonConvert.SerializeObject(date));
        // Put back before the asserts, so that a failing one does not leave the Thai culture to
        // later code.
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(("07-03-2021", """{"_value":"2021-03-07T00:00:00"}"""), (text, json));
        Assert.Equal(date, JsonConvert.DeserializeObject<BirthDate>(json));
    }

    /// <summary>
    /// Both ends belong to the range. An end at or below the start means no upper limit, so 3 to 0
    /// takes 100 and 5 to 5 takes 99, but the start still counts: 5 to 3 refuses 4.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 5, true)]
    [InlineData(3, 5, 6, false)]
    [InlineData(3, 0, 100, true)]
    [InlineData(5, 5, 99, true)]
    [InlineData(5, 3, 4, false)]
    public void An_age_range_is_open_unless_its_end_is_above_its_start(int min, int max, int age, bool fits) =>
        Assert.Equal(fits, new AgeRange(min, max).InRange(age));

    /// <summary>
    /// Spaces, hyphens and dots may stand between or around letters, but a digit or a name of
    /// blanks alone is refused.
    /// </summary>
    [Theory]
    [InlineData(" Anna-Marie ", true)]
    [InlineData("J. R.", true)]
    [InlineData("Маша", true)]
    [InlineData("R2", false)]
    [InlineData("   ", false)]
    public void Names_are_letters_of_any_script(string name, bool isValid) =>
        Assert.Equal(isValid, RegexUtilities.IsValidName(name));

    /// <summary>
    /// "122" and "212" both hold one 1 and two 2s. The pair "122" and "12" is tried both ways
    /// round, because the surplus may be on either side.
    /// </summary>
    [Theory]
    [InlineData("122", "212", true)]
    [InlineData("122", "12", false)]
    [InlineData("12", "122", false)]
    [InlineData("1", "3", false)]
    public void Scrambled_sequences_must_agree_in_their_counts(string first, string second, bool isSame) =>
        Assert.Equal(isSame, first.ScrambledEquals(second));

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void Copies_pile_up_only_when_asked_to(bool accumulates, int left)
    {
        var creator = new ItemInstanceCreator { AccumulateItems = accumulates };
        var shelf = _app.Show(new("Shelf") { creator });
        var copies = Enumerable.Range(0, 4).Select(_ => creator.Create(new(() => new("Toy")), shelf)).ToList();
        // The last copies are expected in the order they were made: all four when they accumulate,
        // otherwise just the fourth, each new copy having removed the one before.
        Assert.Equal(copies[^left..], shelf.Children);

        creator.DestroyAll();
        Assert.Empty(shelf.Children);
    }

    [Fact]
    public void A_singleton_of_the_scene_goes_with_it_and_a_made_one_stays()
    {
        var placed = new Only();
        _app.Show(new("First") { placed });
        Assert.Same(placed, Only.Instance);

        _app.Show(new("Second"));
        // The placed instance went with its scene, so asking for one makes a new one, which then
        // outlives the next scene.
        var made = Only.Instance;
        _app.Show(new("Third"));
        Assert.True(made != placed && made == Only.Instance);

        _app.Quit();
        // After quitting, asking gives null and makes no new instance.
        Assert.Null(Only.Instance);
    }

    [Fact]
    public void A_load_that_ends_within_the_delay_never_shows_the_indicator()
    {
        var (spinner, button) = (new Node("Spinner").Inactive(), new Button());
        var waiting = new WaitingObject(spinner, button);
        _app.Show(new("Scene") { spinner, button, waiting });

        waiting.OnLoadingStarted(0.5f);
        // Started twice on purpose: the one completion below has to call off both delays, or the
        // spinner would appear in the second that follows.
        waiting.OnLoadingStarted(0.5f);
        _app.Wait(0.2);
        waiting.OnLoadingCompleted();
        _app.Wait(1);
        Assert.False(spinner.IsActive);

        // Without a delay the spinner shows at once, and the button is locked for as long as the
        // loading lasts.
        waiting.OnLoadingStarted();
        Assert.True(spinner.IsActive && !button.IsInteractable);
    }

    private sealed class Only : Singleton<Only>;
}
