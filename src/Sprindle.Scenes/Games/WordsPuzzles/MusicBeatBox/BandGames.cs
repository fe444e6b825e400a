/*
 * Lists the band's games and the instruments they draw on. Each row passes its name and
 * instruments to MusicBeatBoxScene.Stage inside a lambda, so a stage is built when that lambda is
 * called and not when the rows are listed.
 */
using Sprindle.Games.WordsPuzzles.MusicBeatBox;

namespace Sprindle.Scenes.Games.WordsPuzzles.MusicBeatBox;

/// <summary>Stages of the band: three instruments for the youngest, all six later.</summary>
public static class BandGames
{
    private static readonly GameKind Band = new("Band", GameType.MusicBeatBox, Categories.Music, Task: "band/play");

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Stage("Band 1", Suits.Toddler, Palette.Coral, "emoji/drum", [Instruments.Drum, Instruments.Guitar, Instruments.Bell]),
        Stage("Band 2", Suits.PreK1, Palette.Orange, "emoji/banjo", [Instruments.Bongo, Instruments.Banjo, Instruments.Ding]),
        Stage("Band 3", Suits.PreK2, Palette.Sky, "emoji/musical-notes", Instruments.All),
    ];

    /// <summary>
    /// The instruments must not be empty, since the scene divides by their column count. Their
    /// order counts too: the first one's loop becomes the guitarist's beat.
    /// </summary>
    private static GameEntry Stage(string name, Suits suits, Color color, string icon, Instrument[] instruments) =>
        Band.Game(name, suits, new(color, icon), () => MusicBeatBoxScene.Stage(name, instruments),
            model => new MusicBeatBoxGameData(model));
}

/// <summary>An instrument of the band, with its picture and the loop it plays.</summary>
public sealed record Instrument(string Name, MusicInstrumentType Type, string Picture, Color Light);

/// <summary>
/// An instrument's name also finds its loop: "drum" plays music/band/drum, so the two must change
/// together.
/// </summary>
public static class Instruments
{
    public static readonly Instrument Drum = new("drum", MusicInstrumentType.Drum, "emoji/drum", Palette.Coral);
    public static readonly Instrument Bongo = new("bongo", MusicInstrumentType.Drum, "emoji/long-drum", Palette.Orange);
    public static readonly Instrument Guitar = new("guitar", MusicInstrumentType.Guitar, "emoji/guitar", Palette.Leaf);
    public static readonly Instrument Banjo = new("banjo", MusicInstrumentType.Guitar, "emoji/banjo", Palette.Sky);
    public static readonly Instrument Bell = new("bell", MusicInstrumentType.Bell, "emoji/bell", Palette.Sun);
    public static readonly Instrument Ding = new("ding", MusicInstrumentType.Bell, "emoji/bellhop-bell", Palette.Grape);

    /// <summary>
    /// Must stay below the six fields: static fields are set in textual order, and above them it
    /// would hold nulls. In rows of three, each column gets two of one type, as drum over bongo.
    /// </summary>
    public static readonly Instrument[] All = [Drum, Guitar, Bell, Bongo, Banjo, Ding];
}
