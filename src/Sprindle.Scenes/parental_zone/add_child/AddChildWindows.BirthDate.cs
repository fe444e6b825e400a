/*
 * Builds the window where a child's birth date is chosen on three wheels. DateWheel makes the rows
 * and scroll of one part and passes them to Wheel, which draws the well around any scroll.
 * BirthDate then gives the three scrolls to a controller, whose presenter works through a view of
 * the day wheel and the Continue button.
 */
using Corvessa.Utils.Scroll;
using Sprindle.Audio.UISounds;
using Sprindle.OnBoarding;
using Sprindle.ParentalZone.Child.AddChild;
using Sprindle.Utils.DateUtils.Month;

namespace Sprindle.Scenes;

public sealed partial class AddChildWindows
{
    /// <summary>
    /// Height of a row and also of the band, so the chosen row just covers it.
    /// </summary>
    public const float RowHeight = 100;

    /// <summary>
    /// One month for each enum value, in the order of those values, with a key such as "months/"
    /// and the value's name.
    /// </summary>
    public static readonly MonthConfig Months =
        new([.. Enum.GetValues<MonthType>().Select(month => new MonthConfig.Month(month, $"months/{month}"))]);

    /// <summary>A white well with a band across its middle, on which the chosen row rests.</summary>
    public static Node Wheel<T>(string name, float width, float height, UIScroll<T> scroll, Component? endless = null)
    {
        scroll.Vertical = true;
        // Added on each call, so a scroll should be given to Wheel once, or its sound plays twice.
        scroll.OnItemSwitched += _ => SoundType.ScrollUp.Play();
        // The band comes before the rows so that they are drawn over it. The inner node is 10
        // lower than the well, which leaves 5 above and below for the outline.
        return Kit.Patch(width, height, Color.White, Kit.Corner).Named($"{name} well").With(
            new Box(Palette.Sand, Kit.Corner) { Outline = 5 },
            Kit.Patch(width - 36, RowHeight, Palette.Sun),
            new Node(name).Sized(width, height - 10).With(new Mask(Kit.Corner), scroll.Content, scroll, endless));
    }

    public Node BirthDate()
    {
        var dayWheel = DateWheel("day", 260, out var days, (row, scroll) => new DaysSetter(row, scroll));
        var monthWheel = DateWheel("month", 480, out var months, (row, scroll) => new MonthsSetter(row, scroll, Months));
        // Years get no InfiniteScroll, unlike days and months, which come round again.
        var yearWheel = DateWheel("year", 320, out var years, (row, scroll) => new YearsSetter(row, scroll), isEndless: false);
        var next = Continue(out var button);
        var presenter = new BirthDateCheckerPresenter(new BirthDateCheckerView(days, button));
        var controller = new BirthDateCheckerController(days, months, years, presenter);
        var card = Card(TitleWithName("add-child/birth/title"),
            Note("add-child/birth/note").At(0, 245),
            Kit.Row(30, dayWheel, monthWheel, yearWheel).At(0, -85),
            new AgeInfoView(child, new BirthDateScrollInitializer(controller, days, months, years)));
        return Window("Birth date", card, next, Back()).With(controller, new BirthDateSetter(presenter, child));
    }

    private static Node DateWheel(
        string part,
        float width,
        out UIScroll<int> scroll,
        Func<Template<AgeItem>, UIScroll<int>, AgeItemsSetter> fill,
        bool isEndless = true)
    {
        // 4.7 rows of 100 make 470, and 460 inside the outline: the middle row and 1.8 rows on
        // either side.
        const float height = 4.7f * RowHeight;
        var row = new Template<AgeItem>(() =>
            Kit.Text("", 64).Named("Row").Sized(width - 50, RowHeight).With(new Button(), new AgeItem()));
        scroll = new(Kit.Column(0));
        // The setter needs the scroll, and InfiniteScroll needs the setter, hence this order.
        scroll.Content.Add(fill(row, scroll).As(out var setter));
        // The caption sits 235 + 32 = 267 from the well's middle, beyond its edge at 235.
        return Wheel(part, width, height, scroll, isEndless ? new InfiniteScroll(setter) : null)
            .With(Kit.Term($"add-child/birth/{part}", 38, Palette.Grape).Sized(width, 50).At(0, height / 2 + 32));
    }
}
