/*
 * Lays out the spelling game: a picture disc at the top, the outlines of the name under it, and a
 * grid of twelve places for the loose tiles at the bottom. Build declares the node tree and wires
 * it in a single expression, catching nodes and components in out variables and passing them to
 * later constructors. WordInstantiater receives the factories for tiles, outlines and gaps;
 * SpellingWordStorage comes after the components it ties together, which make, check, show and
 * voice a word.
 */
using Sprindle.Games.WordsPuzzles.Spelling;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Games.WordsPuzzles.Puzzle;
using Sprindle.Toolkit.Audio.Observable;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.Spelling;

/// <summary>A card with a picture over the outlines of its name, and the name's tiles scattered below it.</summary>
public static class SpellingScene
{
    /// <summary>
    /// RowWidth is the space a whole name must fit in, and TileWidth solves for it. PictureY is
    /// shared by the disc, the caption and the info button, which keeps them on one line.
    /// </summary>
    private const float RowWidth = 1200, TileHeight = 170, TileGap = 8, WordGap = 48, PictureY = 300, WordY = 22;

    public static Node Picture(Word word) => Kit.Picture(word.Picture, 256).With(new PopIn());

    /// <summary>
    /// Nothing in this class calls Build; the attributes tie it to its scene type and game type.
    /// </summary>
    [Scene(SceneType.SpellingWords)]
    [Plays(GameType.SpellingWords, SceneType.SpellingWords, 4, 6, [LanguageAndLiteracy], Reading, Writing)]
    private static Node Build()
    {
        // The factory lambdas below capture both. The width is fixed for the scene, so tiles and
        // outlines match, while dealt grows with each tile made: the first asks for palette index
        // 0, the next for 1.
        var (width, dealt) = (TileWidth(), 0);
        // The order of these arguments matters, since an out variable can be read only after the
        // call that sets it: outlines, tiles, scattered and grid come before WordInstantiater, and
        // words before the speaker, the storage and the tutorial.
        return new GameFrame { HasOneVoice = true }.Screen(
            Kit.Card(GameFrame.PlayArea.Width, 590).At(0, 205),
            Kit.Disc(340).At(0, PictureY).As(out var disc),
            Caption().As(out var caption).Having<Label>(out var isFor),
            Kit.RoundButton(Kit.Icon(Glyph.Info, 76).Having<Image>(out var icon), Palette.Sky).Named("Info")
                .At(270, PictureY).Inactive().With(new PopIn(), new GreyWhenOff()).Having<Button>(out var info),
            Kit.Row(WordGap).At(0, WordY).As(out var outlines),
            Kit.Row(WordGap).At(0, WordY).As(out var tiles),
            Kit.Grid(6, 200, 196, Enumerable.Range(0, 12).Select(_ => new Node("Place"))).At(0, -318)
                .With(new GridInstantiater().As(out var grid)),
            new Node("Scattered").As(out var scattered),
            new Node("Spelling")
            {
                new WordInstantiater(outlines, tiles, scattered, grid)
                {
                    DraggableLetter = new(() => Tile(width, Palette.Tile(dealt++))),
                    NonDraggableLetter = new(() => Outline(width)),
                    GridColumn = new(() => Kit.Row(TileGap)),
                    EmptyObject = new(() => Kit.Letters("", 126).Sized(64, TileHeight)),
                }.As(out var words),
                new SpellingLettersChecker().As(out var checker),
                new AnimatedObjectInstantiater(disc) { PunchScaleValue = 0.3f }.As(out var picture),
                new UIElementsChanger(isFor, caption, disc) { DifferenceForX = 290 }.As(out var changer),
                new SpellingWordsSoundPlayer().As(out var voice),
                new SpellingWordInfoSpeaker(info, icon, Glyph.Info.Sprite(), Glyph.Pause.Sprite(), words).As(out var speaker),
                new AudioSource().As(out var source),
                new ObservableAudioSource(source).As(out var chime),
                new ObjectiveSound(chime, Clips.Get("sounds/sparkle")),
                new SpellingWordStorage(words, checker, picture, changer, voice, speaker),
            },
            new Node("Tutorial")
            {
                Tutorials.Hand().At(0, -310).As(out var hand),
                new SpellingWordTutorial(hand, words) { MoveOffset = new(0.2f, -0.3f) },
            });
    }

    /// <summary>As wide as the game's longest name allows. Nine letters still leave a tile wide enough to hit.</summary>
    private static float TileWidth()
    {
        // Without a saved game this is null, and the width falls back to TileHeight.
        var names = GameLoader.GetLastSavedGame<SpellingWordGameData>()
            ?.AssetsModel.SpellingWords.Select(item => item.Name.Words);
        // Solves letters * tile + gaps = RowWidth for the tile. One word of nine letters gives
        // 1208 / 9 - 8, about 126; two words with eight letters in all give (1208 - 40) / 8 - 8 =
        // 138. The appended TileHeight caps short names at a square tile and keeps Min from
        // throwing on an empty list.
        return (names ?? []).Select(name => (RowWidth + TileGap - (name.Count - 1) * (WordGap - TileGap))
            / name.Sum(word => word.Length) - TileGap).Append(TileHeight).Min();
    }

    private static Node Caption() => Kit.Patch(540, 200, Palette.Ink, Kit.Corner).Named("Caption").At(-195, PictureY).Inactive()
        .With(Kit.Letters("", 124, Color.White).Stretched(24, 0));

    /// <summary>
    /// The pop-in sits on the inner face and the punch on the tile around it, so each acts on its
    /// own node.
    /// </summary>
    private static Node Tile(float width, Color color) => new Node("Tile").Sized(width, TileHeight).With(
        new Node("Face").Stretched().With(new Slab(color, 30), Face(Color.White).Having<Label>(out var label), new PopIn()),
        new BoxCollider { CatchesPointer = true }.As(out var collider),
        new DragEvents().As(out var drag),
        new DraggabeLetter(label, collider, drag) { Speed = 12 },
        new TipsWhenPressed(),
        new LetterItemScaler { PunchScale = 0.15f });

    // The collider is small, so that a tile has to be well over its outline before it snaps.
    private static Node Outline(float width) => Kit.Slot(width, TileHeight).Named("Outline").With(
        Face(Color.Hex(0xA8916A)).Having<Label>(out var label),
        new BoxCollider(40, 40).As(out var collider),
        new Button().As(out var button),
        new NonDraggableLetter(label, collider, button),
        new PopIn());

    /// <summary>All letters share one baseline, so that the finished word reads as a word.</summary>
    private static Node Face(Color color) => Kit.Letters("", 126, color).At(0, 10);
}
