namespace Sprindle.Scenes.Games.Framework.Entries;

/// <summary>The child levels that a game is meant for: about two, three, four, five and six years.</summary>
[Flags]
public enum Suits
{
    Toddler = 1, PreK1 = 2, PreK2 = 4, Kindergarten = 8, Grade = 16,
    Youngest = Toddler | PreK1, Middle = PreK1 | PreK2, Older = PreK2 | Kindergarten, Oldest = Kindergarten | Grade,
    All = Youngest | PreK2 | Oldest,
}

/// <summary>One way to play, and what its games have in common. <paramref name="Task"/> is the term of the spoken task.</summary>
public sealed record GameKind(string Name, GameType Type, Category Category, string Task)
{
    /// <summary>A game whose content is a template with a <see cref="GameAssetContainer"/> on its root.</summary>
    public GameEntry Game(
        string name, Suits suits, GameIcon icon, Func<Node> content, Func<ContainerAssetsModel, BaseGameData>? data = null)
    {
        data ??= model => new ContainerGameData(model);
        return Game(name, suits, icon, () => data(new(GameEntry.ContentOf(name)))) with { Content = content };
    }

    /// <summary>A game with an asset model of its own. The catalogue fills in the data's name, type, icon and task.</summary>
    public GameEntry Game(string name, Suits suits, GameIcon icon, Func<BaseGameData> data) => new(name, this, suits, icon, data);
}

/// <summary>One row of the catalogue. Children's records store <paramref name="Name"/>, so it never changes.</summary>
public sealed record GameEntry(string Name, GameKind Kind, Suits Suits, GameIcon Icon, Func<BaseGameData> MakeData)
{
    /// <summary>What its tile says: the name, spelt as the app's other texts are.</summary>
    public string Title { get; init; } = Spelt(Name);

    public string Task { get; init; } = Kind.Task;
    public Category Category { get; init; } = Kind.Category;
    public Func<Node>? Content { get; init; }
    public GameType Type => Kind.Type;

    // Some names were given before the app settled on one spelling. They stay, as records store them.
    private static readonly (string Old, string New)[] Spellings =
        [
            ("Colourful", "Colorful"), ("Colours", "Colors"), ("Grey", "Gray"), ("Neighbours", "Neighbors"),
            ("Ladybird", "Ladybug"), ("Veg or Sweets", "Veggies or Candy"),
        ];
    public IEnumerable<ChildLevelType> Levels => Enum.GetValues<ChildLevelType>().Where(IsFor);
    public Game Game => new(Name);
    public BaseGameData Data => Config.Load<BaseGameData>(Name);

    internal IEnumerable<Asset> Assets
    {
        get
        {
            yield return new(Name, BuildData);
            yield return new(IconId, Icon.ToSprite);
            if (Content is { } content)
                yield return new(ContentOf(Name), () => new Template(content));
        }
    }

    private string IconId => $"{Name}/Icon";

    private static string Spelt(string name) =>
        Spellings.Aggregate(name, (title, spelling) => title.Replace(spelling.Old, spelling.New, StringComparison.Ordinal));

    public bool IsFor(ChildLevelType level) => level != ChildLevelType.None && Suits.HasFlag((Suits)(1 << ((int)level - 1)));

    internal static string ContentOf(string name) => $"{name}/Content";

    private BaseGameData BuildData()
    {
        var data = MakeData();
        (data.Name, data.GameType, data.GameName, data.TaskTerm) = (Name, Type, Title, Task);
        data.IconAsset ??= IconId;
        data.Info = GameInfos.Of(this);
        return data;
    }
}
