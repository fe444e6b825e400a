/*
 * Loads the sounds of a sum puzzle and shapes them into three quantities and their signs. The
 * expression string drives this: its numbers set how many digit sounds are loaded, and its other
 * characters serve as sound ids. Loads are started before the base class waits; the returned
 * builder runs afterwards, when the results can be read.
 */
using System.Globalization;
using Sprindle.Assets.Registries;
using Sprindle.Foundation.Utils;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Data;

public sealed class MathPuzzleGameData(MathPuzzleGameAssetsModel model) : BaseGameData<MathPuzzleGameAssetsModel>(model);

/// <summary>The game text speaks the whole sum; the three references speak each of its numbers with the object.</summary>
public sealed class MathPuzzleGameAssetsModel : PuzzleGameAssetsModel
{
    /// <summary>Three numbers from 1 up and two signs, without spaces: "5+5=10".</summary>
    public required string MathExpression { get; init; }

    public required AssetReference FirstExpressionSoundAssetElement { get; init; }
    public required AssetReference SecondExpressionSoundAssetElement { get; init; }
    public required AssetReference ResultExpressionSoundAssetElement { get; init; }

    public int[] Numbers =>
        Array.ConvertAll(Utility.ParseMathExpression(MathExpression), number => int.Parse(number, CultureInfo.InvariantCulture));

    public string[] Signs => [.. MathExpression.Where(character => !char.IsAsciiDigit(character)).Select(sign => $"{sign}")];

    protected override Builder StartOwnLoads(List<Task> tasks)
    {
        // A zero would leave its quantity without digit sounds, and MaxDigitSound throws on an
        // empty list, so such an expression is refused before the sounds below are started.
        if (Numbers is not [> 0, > 0, > 0] numbers)
            throw new ContentException($"'{MathExpression}' is not a sum of three numbers from 1 up.");

        // One run up to the largest number serves all three: for 5+5=10 it goes up to ten, and the
        // quantities take the first 5, 5 and 10 sounds.
        var digits = SoundDescriptionCollection.PrepareSequenceOfDigitSounds(tasks, $"{numbers.Max()}");
        var signs = Array.ConvertAll(Signs, sign => LoadSound(sign, tasks));
        AssetReference[] spoken =
            [FirstExpressionSoundAssetElement, SecondExpressionSoundAssetElement, ResultExpressionSoundAssetElement];
        var phrases = spoken.ToListOfAssetRef<AudioClip>(tasks);
        return (pieces, gameText) =>
            new MathPuzzleGameLoadedModel([.. numbers.Select(Quantity)], [.. signs.Select(sign => sign())], pieces, gameText);

        ObjectAndDigitsSoundsLoadedModel Quantity(int number, int index) =>
            new("", phrases[index]!.Value, digits[..number].ConvertAll(digit => Loaded(digit, $"{number}")));
    }
}

public sealed class MathPuzzleGameLoadedModel(
    IReadOnlyList<ObjectAndDigitsSoundsLoadedModel> quantities,
    IReadOnlyList<SoundDescriptionLoadedModel> signs,
    List<DraggableObjectModel> pieces,
    SoundDescriptionLoadedModel gameText) : PuzzleGameLoadedModel(pieces, gameText)
{
    /// <summary>The two operands and the result.</summary>
    public IReadOnlyList<ObjectAndDigitsSoundsLoadedModel> ObjectAndDigitsSounds => quantities;

    public IEnumerable<AudioClip> SignSounds => signs.Select(sign => sign.Sound);

    public AudioClip MathExpressionSound => GameTextSound;

    /// <summary>
    /// Quantities share digit sounds, so the same sound can recur in this flat list;
    /// ReleaseGameAssets drops the repeats with Distinct before disposing.
    /// </summary>
    protected override IEnumerable<IDisposable> Held => [.. base.Held, .. quantities.SelectMany(each => each.Held), .. signs];
}
