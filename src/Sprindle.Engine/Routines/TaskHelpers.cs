namespace Sprindle.Engine.Routines;

public static class TaskHelpers
{
    /// <summary>Lets a task run on unwatched. A failure is logged; a cancellation is not one.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how work ends with its owner.
        }
        catch (Exception exception)
        {
            Logbook.Error(exception);
        }
    }

    /// <summary>Ends when all have ended, or at once with the first failure.</summary>
    public static async Task WaitAll(this IEnumerable<Task> tasks)
    {
        var all = tasks.ToList();
        var done = new TaskCompletionSource();
        var left = all.Count;
        if (left == 0)
            return;

        all.ForEach(task => Watch(task).Forget());
        await done.Task;

        async Task Watch(Task task)
        {
            try
            {
                await task;
            }
            catch (Exception exception)
            {
                done.TrySetException(exception);
                return;
            }

            if (--left == 0)
                done.SetResult();
        }
    }

    /// <inheritdoc cref="WaitAll(IEnumerable{Task})"/>
    public static async Task<T[]> WaitAll<T>(this IEnumerable<Task<T>> tasks)
    {
        var all = tasks.ToList();
        await all.Cast<Task>().WaitAll();
        return [.. all.Select(task => task.Result)];
    }
}
