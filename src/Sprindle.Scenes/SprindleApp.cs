namespace Sprindle.Scenes;

/// <summary>Where every host starts the app.</summary>
public static class SprindleApp
{
    public static Run Start(RunOptions options)
    {
        var run = new Run(options);
        run.Stage.Load(new("Title") { new Canvas(), Backdrops.Meadow() });
        return run;
    }
}
