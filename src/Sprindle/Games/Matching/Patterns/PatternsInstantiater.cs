/*
 * Lines are played one at a time, and _currentLine ties the steps together. When the assets are
 * ready the first row is built and revealed at once. The reveal moves _currentLine on only after
 * the empty place has opened, so the next LevelEndSignal clears the old row and builds the
 * following line.
 */
namespace Sprindle.Games.Matching.Patterns;

/// <summary>Builds each line as a row of places face down, and turns them over one after another.</summary>
public sealed class PatternsInstantiater(
    PatternStorage storage, Template rowTemplate, Template<PatternImage> patternTemplate,
    Template<PatternEmptyItemContainer> emptyPattern, Node parent) : Component
{
    /// <summary>
    /// Sizes of the fixed table below; an eleventh line or picture would index past its end.
    /// </summary>
    public const int MostLines = 10, MostPictures = 10;

    private readonly List<Node> _rows = [];
    private readonly PatternImage[,] _allPatterns = new PatternImage[MostLines, MostPictures];
    private readonly List<PatternEmptyItemContainer> _emptyPatterns = [];
    private IReadOnlyList<PatternsContainer> _patterns = [];
    private int _currentLine;
    /// <summary>
    /// Pictures in the current line; table cells beyond this count are null.
    /// </summary>
    private int _quantityArray;
    private Routine? _reveal;

    /// <summary>A line has been turned over, and its empty place is open.</summary>
    public event Action? OnInstantiated;

    public void FlipCards()
    {
        // Two reveals running together would both advance _currentLine, so a repeated call
        // restarts the line from its first place.
        _reveal?.Stop();
        _reveal = StartRoutine(Reveal());
    }

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);

    protected override void Enabled() => Listen<LevelEndSignal>(DeleteOldPatterns);

    private void Init()
    {
        _patterns = storage.Data.Patterns;
        InstantiatePatterns();
    }

    private void InstantiatePatterns()
    {
        var row = rowTemplate.InstantiateNode(parent);
        _rows.Add(row);
        var line = _patterns[_currentLine];
        var shown = line.GetPatternList();
        _quantityArray = shown.Count;
        foreach (var (index, picture) in shown.Index())
        {
            var place = patternTemplate.Instantiate(row);
            place.Init(picture.PatternObject);
            _allPatterns[_currentLine, index] = place;
        }

        foreach (var type in line.EmptyPatterns)
        {
            var empty = emptyPattern.Instantiate(row);
            empty.Init(type);
            _emptyPatterns.Add(empty);
        }

        FlipCards();
    }

    private IEnumerable<Wait> Reveal()
    {
        // True once the newest row is revealed: after the first line both values are 1, so another
        // FlipCards does nothing until a new row is added.
        if (_currentLine >= _rows.Count)
            yield break;

        for (var i = 0; i < _quantityArray; i++)
        {
            var flipped = false;
            _allPatterns[_currentLine, i].Flip(() => flipped = true);
            while (!flipped)
                yield return Wait.EndOfFrame;
        }

        var opened = false;
        // Looked up by line number in a list that is never cleared, which relies on one empty
        // place per line.
        _emptyPatterns[_currentLine].Flip(() => opened = true);
        while (!opened)
            yield return Wait.EndOfFrame;

        _currentLine++;
        OnInstantiated?.Invoke();
    }

    private void DeleteOldPatterns()
    {
        // After the last line nothing is built and its row stays.
        if (_currentLine >= _patterns.Count)
            return;

        foreach (var child in parent.Children.ToList())
            child.Destroy();
        InstantiatePatterns();
    }
}
