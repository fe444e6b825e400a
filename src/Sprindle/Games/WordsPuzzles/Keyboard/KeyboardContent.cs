namespace Sprindle.Games.WordsPuzzles.Keyboard;

/// <summary>Which keys a game shows. Numbers are stored.</summary>
public enum KeyboardType { None = 0, Numbers = 1, Letters = 2 }

public sealed class KeyboardGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <param name="question">What to type, as shown.</param>
/// <param name="questionTerm">The task, as spoken.</param>
public sealed class KeyboardDataContainer(KeyboardType type, string question, string questionTerm) : GameAssetContainer
{
    public KeyboardType KeyboardType => type;
    public string Question => question;
    public string QuestionTerm => questionTerm;
}
