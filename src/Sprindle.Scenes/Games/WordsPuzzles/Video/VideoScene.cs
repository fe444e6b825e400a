using Sprindle.Foundation.Http;
using Sprindle.Games.WordsPuzzles.Video;
using Sprindle.Games.WordsPuzzles.Video.Time;
using Sprindle.Scenes.Games.Framework;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.Video;

/// <summary>
/// A film on a screen, with a bar of controls under it: play and pause, where the film stands, a slider to move it, and its
/// length. The bar fades away while the film plays; a tap on the film brings it back.
/// </summary>
public static class VideoScene
{
    [Scene(SceneType.VideoGame)]
    [Plays(GameType.VideoGame, SceneType.VideoGame, 2, 6, [LanguageAndLiteracy, NumberConceptsAndRelations], Listening)]
    private static Node Build()
    {
        var scene = new GameFrame
        {
            // The film covers the screen: a backdrop behind it would be drawn for nothing.
            Backdrop = new Node("Behind the film"),
            Tune = null, HasHero = false, SpeaksTask = false, CanAskAgain = false,
        }.Screen(
            new Node("Outline").Sized(1560, 880).At(0, 50).With(new Box(Palette.Cream, 56)).As(out var outline),
            new Node("Video screen").Sized(1500, 820).At(0, 50).As(out var screen).With(
                new Mask(40), Image.HitArea(), new Button().As(out var fadeSwitcher),
                new Node("Film").Stretched().With(new FilmStage().As(out var stage))),
            new Node("Player").Inactive().As(out var playerNode).With(
                new AudioSource().As(out var voice), new AudioSource().As(out var music),
                new MediaPlayer(stage, voice, music).As(out var player)),
            // Low and slim, so that the figures standing on a film's ground show whole above it.
            Kit.Card(1640, 146).Named("Player controls").Pinned(Anchor.Bottom, 0, 93).As(out var controls).With(
                new Group().As(out var group),
                Kit.RoundButton(Glyph.Play, Palette.Leaf, 126).Named("Play").At(-725, 0).Inactive().As(out var play),
                Kit.RoundButton(Glyph.Pause, Palette.Sun, 126).Named("Pause").At(-725, 0).As(out var pause),
                Kit.Text("00:00", 46).Named("Position").Sized(150, 70).At(-545, 0).Having<Label>(out var position),
                Kit.Slider(880, out var slider, Palette.Grape).At(20, 0),
                Kit.Text("", 46).Named("Length").Sized(150, 70).At(560, 0).Having<Label>(out var length)),
            new Node("Video").As(out var video));

        scene.FindNode("Task teller")!.IsActive = false;
        var popup = scene.FindBelow<InternetTurnedOffPopup>(includeInactive: true)!;
        var switcher = new PlayPauseSwitcher(play, pause);
        var events = new VideoEvents(player);
        var lengthRenderer = new VideoTimeLengthRenderer(length, player);
        var finish = new FinishVideoGame([playerNode, controls, screen]);
        play.OnClick(player.Play).OnClick(switcher.SwitchButtons);
        pause.OnClick(player.Pause).OnClick(switcher.SwitchButtons);
        events.OnMetaDataReady += lengthRenderer.ShowTime;
        events.OnVideoStarted += switcher.ActivatePause;
        events.OnVideoFinish += finish.Simulate;
        video.With(
            new VideoInitializer(player, popup), events, switcher, new PlayerItemsFader(group, fadeSwitcher),
            new SliderRuler(slider, player), new VideoSizeFixer(screen, outline), finish,
            new VideoCurrentTime(position, player), lengthRenderer);
        return scene;
    }
}
