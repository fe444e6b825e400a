using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>Lays a word out as outlines with its tiles on top, has the tiles say their letters, and scatters them.</summary>
public sealed class WordInstantiater(
    Node backGridParent, Node frontGridParent, Node movingParent, params GridInstantiater[] grids) : WordFollower
{
    private const float ScatterSeconds = 1;

    private readonly List<Letters> _letters = [];
    private Routine? _introduction;
    private Tween? _sequence;

    /// <summary>The tiles have landed and can be played.</summary>
    public event Action<IReadOnlyList<Letters>>? OnLettersCreated;

    public required Template<DraggabeLetter> DraggableLetter { get; init; }

    public required Template<NonDraggableLetter> NonDraggableLetter { get; init; }

    /// <summary>Holds the cells of one word of the name.</summary>
    public required Template GridColumn { get; init; }

    /// <summary>The cell of a blank or a hyphen, which needs no tile.</summary>
    public required Template<Label> EmptyObject { get; init; }

    protected override void Disabled() => StopIntroduction();

    protected override void OnNewWord(ISpellingWordModel word)
    {
        StopIntroduction();
        _letters.Clear();
        foreach (var parent in new[] { backGridParent, frontGridParent, movingParent })
            parent.DestroyChildren();

        foreach (var part in word.DescriptiveWordModel.WordModels)
            LayOut(part, GridColumn.InstantiateNode(backGridParent), GridColumn.InstantiateNode(frontGridParent));
        _introduction = StartRoutine(Introduce(word.DescriptiveWordModel.WordSound));
    }

    private void StopIntroduction()
    {
        _introduction?.Stop();
        _sequence?.Kill();
    }

    private void LayOut(WordModel word, Node back, Node front)
    {
        foreach (var (character, model) in word.Word.Zip(word.Letters))
        {
            if (!char.IsLetter(character))
            {
                EmptyObject.Instantiate(back).Text = $"{character}";
                EmptyObject.Instantiate(front);
                continue;
            }

            var (tile, outline) = (DraggableLetter.Instantiate(front), NonDraggableLetter.Instantiate(back));
            tile.Init(model);
            outline.Init(model);
            _letters.Add(new(tile, outline));
        }
    }

    private IEnumerable<Wait> Introduce(AudioClip? name)
    {
        // The name waits for the spoken task, so the letters, which must keep time with their tiles, never have to.
        var naming = new WatchedClipQueue([name]);
        Signals.Get<StartSoundsPlayingByTurnSignal>().Dispatch(naming);
        yield return Wait.Until(() => naming.HasBeenPlayed);
        yield return Wait.EndOfFrame;
        yield return ScaleTheLetters().Replacing(ref _sequence).Ended;
        yield return MoveTheLetters().Replacing(ref _sequence).Ended;

        foreach (var (tile, outline) in _letters)
        {
            tile.SetColliderAndDragStatus(true);
            outline.SetButtonInteractable();
        }

        OnLettersCreated?.Invoke(_letters);
    }

    private Sequence ScaleTheLetters() =>
        _letters.Aggregate(Node.Sequence(), (sequence, pair) => sequence.Append(pair.DraggableLetter.DoPreview()));

    private Sequence MoveTheLetters()
    {
        List<Vector2> places = [.. grids.SelectMany(grid => grid.GetPositions)];
        var (draw, flight) = (new UniqueRandom(0, places.Count - 1), Node.Sequence());
        foreach (var (tile, _) in _letters)
        {
            tile.Node.SetParent(movingParent);
            flight.Join(tile.Node.MoveTo(places[draw.Next()], ScatterSeconds));
        }

        return flight;
    }
}
