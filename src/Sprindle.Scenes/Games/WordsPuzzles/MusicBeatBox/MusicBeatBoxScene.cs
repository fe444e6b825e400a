using Sprindle.Games.WordsPuzzles.MusicBeatBox;
using Sprindle.Scenes.Games.Framework;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.MusicBeatBox;

/// <summary>A stage of instruments, each on its own spot; the band plays its own music, so the game has no tune.</summary>
public static class MusicBeatBoxScene
{
    /// <summary>Every loop is in this tempo: 100 beats a minute.</summary>
    public const float BeatSeconds = 0.6f;

    private const float Side = 330, Gap = 60;

    [Scene(SceneType.MusicBeatBox)]
    [Plays(GameType.MusicBeatBox, SceneType.MusicBeatBox, 2, 5, [Creativity, PatterningSkills], Listening)]
    private static Node Build() => new GameFrame { Tune = null, HasCompleteButton = true }.Screen(
        new Node("Stage").At(0, -40).As(out var stage),
        new Node("Band") { new MusicStorage().As(out var storage) }.Set(band =>
            band.Add(new MusicInstrumentsInstantiater(storage, stage))));

    /// <summary>The content of one game: its instruments in one row, or two rows of three.</summary>
    public static Node Stage(string name, Instrument[] instruments)
    {
        var columns = Math.Min(instruments.Length, 3);
        var rows = (instruments.Length + columns - 1) / columns;
        var spots = instruments.Select((instrument, index) => Spot(instrument)
            .At(((index % columns) - ((columns - 1) / 2f)) * (Side + Gap), (((rows - 1) / 2f) - (index / columns)) * (Side + Gap)))
            .ToArray();
        return new Node(name).With(spots)
            .With(new MusicInstrumentsContainer([.. spots.Select(spot => spot.Get<MusicInstrumentData>())]));
    }

    private static Node Spot(Instrument instrument) =>
        new Node(instrument.Name).Sized(Side).With(
            Kit.Disc(Side, Palette.Cream).Named("Spot").With(
                Kit.Disc(Side - 40, instrument.Light.WithAlpha(0.35f)).Named("Light")),
            Kit.Picture(instrument.Picture, Side - 70).As(out var picture),
            new Node("Notes").At(0, 60).With(new ParticleEmitter
            {
                Sprite = Sprites.Get("emoji/musical-note"),
                Rate = 2.5f,
                Life = (1.2f, 1.6f),
                Size = (60, 90),
                Speed = (160, 260),
                Direction = (60, 120),
                Spin = (-40, 40),
            }.As(out var notes)),
            Image.HitArea(), new Button().As(out var button),
            new AudioSource { Clip = Clips.Get($"music/band/{instrument.Name}") }.As(out var loop),
            new MusicInstrumentData(loop, instrument.Type, notes, button, picture) { BeatSeconds = BeatSeconds });
}
