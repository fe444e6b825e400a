using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.Glow;

/// <summary>A dark page on which shapes are traced one after another.</summary>
public sealed class GlowColoringGameData(ContainerAssetsModel dotsAsset) : BlankPageConfig
{
    public override BaseGameAssetsModel AssetsModel => dotsAsset;
}

/// <summary>One shape: its dots in canvas points, the brush it is traced with, and its spoken name.</summary>
public sealed record GlowTemplate(Template<DotsAnimator> DotsAnimator, ColorType Color, AudioClip WordName);

public sealed class GlowColoringAssetContainer(IReadOnlyList<GlowTemplate> dotsTemplates, string questionSoundTerm)
    : GameAssetContainer
{
    /// <summary>In the order of play.</summary>
    public IReadOnlyList<GlowTemplate> DotsTemplates => dotsTemplates;

    public string QuestionSoundTerm => questionSoundTerm;
}

public sealed class GlowColoringStorage : Storage<GlowColoringAssetContainer>
{
    public IReadOnlyList<GlowTemplate> DotsTemplates => Container.DotsTemplates;

    protected override string QuestionOf(GlowColoringAssetContainer container) => container.QuestionSoundTerm;
}
