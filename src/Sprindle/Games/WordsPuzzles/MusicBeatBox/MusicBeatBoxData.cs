namespace Sprindle.Games.WordsPuzzles.MusicBeatBox;

/// <summary>The families of the band's instruments. Numbers are stored.</summary>
public enum MusicInstrumentType { None = 0, Drum = 1, Guitar = 2, Bell = 3 }

public sealed class MusicBeatBoxGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>The root of a stage: the instruments on it, in the order they stand.</summary>
public sealed class MusicInstrumentsContainer(IReadOnlyList<MusicInstrumentData> instruments) : GameAssetContainer
{
    public IReadOnlyList<MusicInstrumentData> MusicInstruments => instruments;

    /// <summary>
    /// Starts every loop at once, silent, so that a loop faded in later is in step with those already sounding.
    /// </summary>
    public void StartAll()
    {
        foreach (var instrument in instruments)
            instrument.StartSilent();
    }
}

/// <summary>Hands the scene the stage of the current game.</summary>
public sealed class MusicStorage : Storage<MusicInstrumentsContainer>;

/// <summary>Puts a live copy of the stage in the scene once the content is there, and sets every loop going.</summary>
public sealed class MusicInstrumentsInstantiater(MusicStorage storage, Node stage) : Component
{
    public MusicInstrumentsContainer? Stage { get; private set; }

    protected override void Enabled() => storage.OnAssetsPrepared += Init;

    protected override void Disabled() => storage.OnAssetsPrepared -= Init;

    private void Init()
    {
        Stage = storage.Container.Instantiate<MusicInstrumentsContainer>(stage);
        Stage.StartAll();
    }
}
