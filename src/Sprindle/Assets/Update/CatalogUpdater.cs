namespace Sprindle.Assets.Update;

public sealed class CatalogUpdater : Component
{
    /// <summary>Raised whatever the outcome: without the server, the catalogue on the device serves.</summary>
    public event Action? Completed;

    public IEnumerable<Wait> UpdateCatalogs()
    {
        var update = Content.UpdateCatalogue();
        yield return Wait.For(update);

        if (update.Exception is { } failure)
            Logbook.Warning(failure.InnerExceptions[0].Message);
        Completed?.Invoke();
    }
}
