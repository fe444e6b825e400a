namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>Shows the word's picture, and bounces it once the finished word has been spoken.</summary>
public sealed class AnimatedObjectInstantiater(Node parent) : WordFollower
{
    private Node? _picture;
    private Tween? _punch;

    public required float PunchScaleValue { get; init; }

    protected override void Enabled() => Listen<WordSoundPlayedSignal>(() =>
        _picture?.PunchScale(PunchScaleValue, 1, vibrato: 2, elasticity: 0).Replacing(ref _punch));

    protected override void Disabled() => _punch?.Kill();

    protected override void OnNewWord(ISpellingWordModel word)
    {
        _picture?.Destroy();
        _picture = word.DescriptiveObjectModel.DescrptiveObject?.InstantiateNode(parent);
    }
}
