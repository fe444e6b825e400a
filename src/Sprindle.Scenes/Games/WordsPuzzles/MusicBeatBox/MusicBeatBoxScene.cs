using Sprindle.Games.Framework.Completion;
using Sprindle.Games.WordsPuzzles.MusicBeatBox;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Games.Framework;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.MusicBeatBox;

/// <summary>
/// A stage of instruments, each on its own spot, and the mouse with a guitar below them, who plays a tune and strums along
/// when tapped; the band plays its own music, so the game has no tune.
/// </summary>
public static class MusicBeatBoxScene
{
    /// <summary>Every loop is in this tempo: 100 beats a minute.</summary>
    public const float BeatSeconds = Figure.StrumBeatSeconds;

    private const float GuitaristFeet = -485;

    [Scene(SceneType.MusicBeatBox)]
    [Plays(GameType.MusicBeatBox, SceneType.MusicBeatBox, 2, 5, [Creativity, PatterningSkills], Listening)]
    private static Node Build() => new GameFrame { Tune = null, HasCompleteButton = true }.Screen(
        new Node("Stage").At(0, -40).As(out var stage),
        new Node("Band") { new MusicStorage().As(out var storage) }.Set(band =>
            band.Add(new MusicInstrumentsInstantiater(storage, stage))));

    /// <summary>The content of one game: its instruments in one row, or two rows of three, and the guitarist below.</summary>
    public static Node Stage(string name, Instrument[] instruments)
    {
        var columns = Math.Min(instruments.Length, 3);
        var rows = (instruments.Length + columns - 1) / columns;
        var (side, gap, middle, guitarist) = rows == 1 ? (330f, 60f, 120f, 300f) : (290f, 40f, 140f, 240f);
        var spots = instruments.Select((instrument, index) => Spot(instrument, side)
            .At(((index % columns) - ((columns - 1) / 2f)) * (side + gap),
                middle + ((((rows - 1) / 2f) - (index / columns)) * (side + gap))))
            .ToArray();
        var band = spots.Select(spot => spot.Get<MusicInstrumentData>()).ToList();
        return new Node(name).With(spots).With(Guitarist(guitarist, band[0].AudioSource))
            .With(new MusicInstrumentsContainer(band));
    }

    /// <summary>
    /// The mouse with a guitar: a tap sets its tune going, in step with the band, and the mouse strumming; the next stops
    /// both.
    /// </summary>
    private static Node Guitarist(float height, AudioSource beat)
    {
        var mouse = Cast.Mouse(height).Named("Guitarist").At(0, GuitaristFeet).Having(out Figure figure);
        // The hand is in the units of the figure's sheet, which is drawn 480 high.
        figure.Hand.Add(Kit.Picture("emoji/guitar", 250).Named("Guitar").At(10, -20).Set(guitar => guitar.LocalRotation = -30));
        mouse.Add(Image.HitArea());
        mouse.Add(new Button());
        mouse.Add(new AudioSource { Clip = Clips.Get("music/band/solo") }.As(out var tune));
        mouse.Add(new MusicPlayer([tune]) { Beat = beat }.As(out var player));
        mouse.Add(new AnimationClipSwitcher(figure.Animator, Figure.Playing).As(out var switcher));
        return mouse.OnClick(() =>
        {
            Signals.Get<GameCompleteSignal>().Dispatch();
            player.PlayGuitar(0);
            switcher.ChangeStatus();
        });
    }

    private static Node Spot(Instrument instrument, float side) =>
        new Node(instrument.Name).Sized(side).With(
            Kit.Disc(side, Palette.Cream).Named("Spot").With(
                Kit.Disc(side - 40, instrument.Light.WithAlpha(0.35f)).Named("Light")),
            Kit.Picture(instrument.Picture, side - 70).As(out var picture),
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
