using Sprindle.Games.Framework.Completion;

namespace Sprindle.Minigames.JigsawPuzzle;

/// <summary>An animal jigsaw, whose content is a <see cref="JigsawPuzzleAssetContainer"/>.</summary>
public sealed class JigsawPuzzleGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>The animal as it moves, the same animal built of its parts, each at its place, and its name.</summary>
public sealed record JigPuzzleAsset(Template AnimatedObject, Template<JigsawPuzzlePartsContainer> PartsContainer, string Name);

/// <summary>
/// On the parts template: the parts in the order they are offered, each at its place in the animal, over the outline of the
/// whole animal that shows where they go, and for each part its picture as large as a slot shows it.
/// </summary>
public sealed class JigsawPuzzlePartsContainer(IReadOnlyList<Image> images, IReadOnlyList<Sprite> inSlots, Image outline)
    : Component
{
    public IReadOnlyList<Image> Images => images;

    public IReadOnlyList<Sprite> InSlots => inSlots;

    public Image Outline => outline;
}

/// <summary>One animal to put together, the picture behind it, and the task.</summary>
public sealed class JigsawPuzzleAssetContainer(JigPuzzleAsset asset, Sprite? backgroundImage, string questionAudioTerm)
    : GameAssetContainer
{
    public JigPuzzleAsset Asset => asset;
    public Sprite? BackgroundImage => backgroundImage;
    public string QuestionAudioTerm => questionAudioTerm;
}

/// <summary>Hands the scene its animal.</summary>
public sealed class JigsawPuzzleStorage : Storage<JigsawPuzzleAssetContainer>
{
    public Sprite? BackgroundImage => Container.BackgroundImage;

    public JigPuzzleAsset LoadedAssets => Container.Asset;

    protected override string QuestionOf(JigsawPuzzleAssetContainer container) => container.QuestionAudioTerm;
}

/// <summary>Shows the content's own picture behind the animal, where it has one.</summary>
public sealed class BackgroundLoader(JigsawPuzzleStorage storage, Image sprite) : Component
{
    public void SetImage()
    {
        if (storage.BackgroundImage is { } picture)
            sprite.Sprite = picture;
    }

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += SetImage, () => storage.OnAssetsPrepared -= SetImage);
}

/// <summary>Shows the animal's name.</summary>
public sealed class NameDisplayer(JigsawPuzzleStorage storage, Label text) : Component
{
    public void ShowText() => text.Text = storage.LoadedAssets.Name;

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += ShowText, () => storage.OnAssetsPrepared -= ShowText);
}

/// <summary>Hides the row of slots when the game ends, so that nothing lies under the end screen.</summary>
public sealed class SideBarRemover(Node sidebar) : Component
{
    public void RemoveSideBar() => sidebar.IsActive = false;

    protected override void Enabled() => Listen<GameEndingSignal>(RemoveSideBar);
}
