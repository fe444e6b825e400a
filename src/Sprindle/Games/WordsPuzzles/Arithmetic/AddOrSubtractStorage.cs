namespace Sprindle.Games.WordsPuzzles.Arithmetic;

/// <summary>Puts a live copy of the game's content on the board, once its task is known.</summary>
public sealed class AddOrSubtractStorage(Node parent) : Storage<MathEquationsContainer>
{
    public MathEquationsContainer? Data { get; private set; }

    protected override string QuestionOf(MathEquationsContainer container) => container.QuestionAudioTerm;

    protected override void Created() => OnAssetsPrepared += InstantiateTemplate;

    protected override void Destroyed() => OnAssetsPrepared -= InstantiateTemplate;

    private void InstantiateTemplate()
    {
        Data = Container.Instantiate<MathEquationsContainer>(parent);
        (Data.Node.LocalPosition, Data.Node.LocalRotation) = (Vector2.Zero, 0);
    }
}
