/*
 * Builds the birth-date window and the wheels it turns on. BirthDate makes the Continue button
 * first and hands it to DateWheels, which joins three wheels to one presenter and returns the
 * parts that the window still has to attach. DateWheel makes a single wheel: a scroll, a row
 * template and the setter that fills the one with the other. Wheel frames a finished scroll in its
 * well, and serves scrolls of other item types too.
 */
using Sprindle.Foundation.Utils.Dates;
using Sprindle.ParentalZone.AddChild.Birthday;
using Sprindle.ParentalZone.AddChild.Input;
using Sprindle.Toolkit.Scroll.Picker;

namespace Sprindle.Scenes.ParentalZone.AddChild;

public sealed partial class AddChildWindows
{
    /// <summary>
    /// Rows and the sun-coloured band share this height, so a row that rests in the middle fills
    /// the band exactly. Other wheels size their rows by it too; a row of another height would no
    /// longer match the band.
    /// </summary>
    public const float RowHeight = 100;

    /// <summary>
    /// The second argument of each month is a key built from the enum member's name, so renaming a
    /// member also changes the key that is looked up.
    /// </summary>
    public static readonly MonthConfig Months =
        new([.. Enum.GetValues<MonthType>().Select(month => new MonthConfig.Month(month, $"months/{month}"))]);

    /// <summary>A white well with a band across its middle, on which the chosen row rests.</summary>
    public static Node Wheel<T>(string name, float width, float height, UIScroll<T> scroll, Component? endless = null)
    {
        scroll.Vertical = true;
        scroll.OnItemSwitched += _ => SoundType.ScrollUp.Play();
        return Kit.Patch(width, height, Color.White, Kit.Corner).Named($"{name} well").With(
            new Box(Palette.Sand, Kit.Corner) { Outline = 5 },
            Kit.Patch(width - 36, RowHeight, Palette.Sun),
            new Node(name).Sized(width, height - 10).With(new Mask(Kit.Corner), scroll.Content, scroll, endless));
    }

    public Node BirthDate()
    {
        var next = Continue(out var button);
        var wheels = DateWheels(button, out var presenter, out var initializer, out var controller);
        var card = Card(TitleWithName("add-child/birth/title"),
            Note("add-child/birth/note").At(0, 245),
            wheels.At(0, -85),
            new AgeInfoView(child, initializer));
        return Window("Birth date", card, next, Back()).With(controller, new BirthDateSetter(presenter, child));
    }

    /// <summary>
    /// The day, month and year wheels; <paramref name="button"/> takes only a date that exists. Put the
    /// <paramref name="controller"/> where it stays awake, to hear a wheel that glides on after its window closed.
    /// </summary>
    public static Node DateWheels(Button button, out BirthDateCheckerPresenter presenter, out IBirthDateInitializer initializer,
        out BirthDateCheckerController controller)
    {
        var dayWheel = DateWheel("day", 260, out var days, (row, scroll) => new DaysSetter(row, scroll));
        var monthWheel = DateWheel("month", 480, out var months, (row, scroll) => new MonthsSetter(row, scroll, Months));
        // Years do not come round again as days and months do, so this wheel gets no
        // InfiniteScroll.
        var yearWheel = DateWheel("year", 320, out var years, (row, scroll) => new YearsSetter(row, scroll), isEndless: false);
        // The order is fixed by what each part takes: the presenter wraps the view of the day
        // wheel and button, the controller needs the presenter, and the initializer needs the
        // controller.
        presenter = new BirthDateCheckerPresenter(new BirthDateCheckerView(days, button));
        controller = new BirthDateCheckerController(days, months, years, presenter);
        initializer = new BirthDateScrollInitializer(controller, days, months, years);
        return Kit.Row(30, dayWheel, monthWheel, yearWheel).Named("Date wheels");
    }

    private static Node DateWheel(
        string part,
        float width,
        out UIScroll<int> scroll,
        Func<Template<AgeItem>, UIScroll<int>, AgeItemsSetter> fill,
        bool isEndless = true)
    {
        // 4.7 rows of 100 make 470, so rows are cut off at the well's rim, which hints that there
        // is more to turn to. The label's centre lies at 470 / 2 + 32 = 267, just above the well.
        const float height = 4.7f * RowHeight;
        var row = new Template<AgeItem>(() =>
            Kit.Text("", 64).Named("Row").Sized(width - 50, RowHeight).With(new Button(), new AgeItem()));
        // The scroll has to exist before fill runs, since the setter takes it; the setter in turn
        // is what InfiniteScroll needs below.
        scroll = new(Kit.Column(0));
        scroll.Content.Add(fill(row, scroll).As(out var setter));
        return Wheel(part, width, height, scroll, isEndless ? new InfiniteScroll(setter) : null)
            .With(Kit.Term($"add-child/birth/{part}", 38, Palette.Grape).Sized(width, 50).At(0, height / 2 + 32));
    }
}
