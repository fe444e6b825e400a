/*
 * Turns each line of a play script into a call on the running app. PlayConsole finds these methods
 * by their attribute, passes the app first and reads the remaining parameters from the words of
 * the line. Where two share a name, the one with more parameters is tried first, and the next only
 * if the words do not fit. State between commands lives in the app.
 */
namespace Sprindle.Playing.Play;

/// <summary>The hands, eyes and ears of <c>./dev.sh play</c>. Points are pixels of the picture, from its top left.</summary>
internal static class BasicCommands
{
    [PlayCommand("wait")]
    private static void Wait(Player app, double seconds)
    {
        // A server does not hurry because the app's time is simulated.
        if (app.Run.Settings.Has("backend-url") || app.Run.Settings.Has("content-url") || app.Run.Settings.Has("probe-url"))
            app.WaitInRealTime(seconds);
        else
            app.Wait(seconds);
    }

    [PlayCommand("click")]
    private static void Click(Player app, float x, float y) => app.Click(x, y);

    /// <summary>
    /// Gets what does not read as two numbers: "click 960 30" is a point, but "click Level
    /// card/Card" fails as numbers and arrives here whole, spaces included.
    /// </summary>
    [PlayCommand("click")]
    private static void Click(Player app, string node) => app.Click(node);

    /// <summary>A press and its release within one frame.</summary>
    [PlayCommand("jab")]
    private static void Jab(Player app, float x, float y) => app.Jab((x, y));

    [PlayCommand("drag")]
    private static void Drag(Player app, float x1, float y1, float x2, float y2) => app.Drag((x1, y1), (x2, y2));

    /// <summary>
    /// The finger stays down over the following commands until "up", so moves and waits can come
    /// between.
    /// </summary>
    [PlayCommand("down")]
    private static void Down(Player app, float x, float y) => app.Down((x, y));

    [PlayCommand("move")]
    private static void Move(Player app, float x, float y) => app.Move((x, y));

    [PlayCommand("move")]
    private static void Move(Player app, float x, float y, double seconds) => app.Move((x, y), seconds);

    [PlayCommand("up")]
    private static void Up(Player app) => app.Up();

    [PlayCommand("wheel")]
    private static void Wheel(Player app, float x, float y, float notches) => app.Wheel((x, y), notches);

    [PlayCommand("type")]
    private static void Type(Player app, string text) => app.Type(text);

    [PlayCommand("key")]
    private static void Press(Player app, Key key) => app.Press(key);

    [PlayCommand("shot")]
    private static void Shot(Player app, string file) => app.Shot(file);

    [PlayCommand("draw")]
    private static void Draw(Player app) => app.Picture().Dispose();

    [PlayCommand("tree")]
    private static string Tree(Player app) => app.Tree();

    [PlayCommand("heard")]
    private static string[] Heard(Player app)
    {
        // Copied before the list is emptied, since the console prints the answer only after this
        // returns. Each call thus gives what was heard since the last.
        string[] heard = [.. app.Heard];
        app.Heard.Clear();
        return heard;
    }

    [PlayCommand("restart")]
    private static void Restart(Player app) => app.Restart();

    [PlayCommand("restart")]
    private static void Restart(Player app, double hoursLater) => app.Restart(TimeSpan.FromHours(hoursLater));

    [PlayCommand("pause")]
    private static void Pause(Player app) => app.IsPaused = true;

    [PlayCommand("resume")]
    private static void Resume(Player app) => app.IsPaused = false;

    [PlayCommand("language")]
    private static void Language(Player _, string language)
    {
        // Thrown as a PlayException so that the console reports the message alone, without a stack
        // trace, and goes on to the next line.
        if (!Localization.TrySetLanguage(language))
            throw new PlayException($"There is no language \"{language}\".");
    }
}
