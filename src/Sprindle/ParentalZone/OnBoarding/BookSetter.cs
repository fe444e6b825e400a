using Sprindle.ParentalZone.AddChild.Input;
using IChildInfo = Sprindle.ParentalZone.AddChild.Entry.IChildInfo;

namespace Sprindle.ParentalZone.OnBoarding;

/// <summary>Book covers by the age from which they suit.</summary>
public sealed class BookConfig(IReadOnlyDictionary<int, Sprite> books)
{
    public int GetBookKey(int childAge) => books.Keys.Where(age => age <= childAge).DefaultIfEmpty(books.Keys.Min()).Max();

    public (int AgeKey, Sprite Picture) GetBookInfo(int childAge) => (GetBookKey(childAge), books[GetBookKey(childAge)]);
}

/// <summary>Shows the book for the age of the child being entered.</summary>
public sealed class BookSetter(IChildInfo childInfo, BookConfig bookConfig, Image picture, Label text) : InfoView(childInfo)
{
    public override void ShowChildInfo()
    {
        (var age, picture.Sprite) = bookConfig.GetBookInfo(Data.Age);
        text.Text = $"{age}+";
    }
}
