using Sprindle.Foundation.Utils.Dates;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.ItemGroups;
using Sprindle.Toolkit.Scroll.Picker;

namespace Sprindle.ParentalZone.AddChild.Birthday;

/// <summary>A day, month or year on a wheel. It fades with its distance from the middle, and goes there when tapped.</summary>
public sealed class AgeItem : ComponentHolder<Label>, IClickableScrollItem<int>
{
    public int Value { get; set; }

    public string Text { get => Held.Text; set => Held.Text = value; }

    public void Init(IScrollable<int> scroll) => Node.Get<Button>().Clicked += () => scroll.SnapTo(this);

    public void UpdateState(float percentageToCentralPoint) => Held.Alpha = percentageToCentralPoint;
}

/// <summary>Fills a wheel's content, on which it sits. The wheel cannot be turned until the items are laid out.</summary>
public abstract class AgeItemsSetter(Template<AgeItem> ageItemTemplate, UIScroll<int> scroll) : BaseItemsSetter
{
    protected override void Created()
    {
        TrySetItems();
        scroll.IsInteractable = false;
    }

    protected override void OnItemSetOperationFinished() => scroll.IsInteractable = true;

    protected Node SetAge(int age)
    {
        var item = ageItemTemplate.Instantiate(Node);
        item.Init(scroll);
        (item.Value, item.Text) = (age, $"{age}");
        return item.Node;
    }
}

public sealed class DaysSetter(Template<AgeItem> template, UIScroll<int> scroll) : AgeItemsSetter(template, scroll)
{
    protected override List<Node> SetItems() => [.. Enumerable.Range(1, 31).Select(SetAge)];
}

/// <param name="monthConfig">Its names are terms.</param>
public sealed class MonthsSetter(Template<AgeItem> template, UIScroll<int> scroll, MonthConfig monthConfig)
    : AgeItemsSetter(template, scroll)
{
    protected override List<Node> SetItems() =>
        [.. monthConfig.GetMonths().Select(month => SetAge(month.MonthNumber).With(new Translation(month.MonthName)))];
}

public sealed class YearsSetter(Template<AgeItem> template, UIScroll<int> scroll) : AgeItemsSetter(template, scroll)
{
    protected override List<Node> SetItems() => [.. YearListExt.GetYears().Select(SetAge)];
}
