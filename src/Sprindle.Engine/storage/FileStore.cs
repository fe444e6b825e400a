using System.Globalization;
using System.Text;

namespace Sprindle.Engine;

/// <summary>
/// The run's one way to keep files. Writes happen in order, off the main thread, and replace a file whole or not at all.
/// Reads see the last write at once, and quitting waits for them all.
/// </summary>
public sealed class FileStore : IDisposable
{
    private readonly Lock _lock = new();

    /// <summary>The latest change of each file that is not on the disk: still queued, or failed.</summary>
    private readonly Dictionary<string, Change> _unwritten = [];

    /// <summary>Unreadable files that could not be moved out of the way either, and so must not be overwritten.</summary>
    private readonly HashSet<string> _untouchable = [];

    private Task _queue = Task.CompletedTask;
    private bool _isClosed;

    public static FileStore Current => Run.Current.Get<FileStore>();

    /// <summary>
    /// Reads a file through <paramref name="parse"/>. A missing or empty file gives the default. So does one that cannot be
    /// read or parsed, which is logged and set aside under another name.
    /// </summary>
    public T? Load<T>(string path, Func<byte[], T?> parse)
    {
        try
        {
            var bytes = Read(path);
            var record = bytes is [_, ..] ? parse(bytes) : default;
            if (bytes is [] || (bytes is not null && record is null))
                Logbook.Warning($"{path} holds no record.");
            return record;
        }
        catch (Exception damage)
        {
            SetAside(path, damage);
            return default;
        }
    }

    /// <inheritdoc cref="Load{T}"/>
    public T? LoadText<T>(string path, Func<string, T?> parse) =>
        Load(path, bytes => parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')));

    public bool Exists(string path)
    {
        lock (_lock)
            return _unwritten.TryGetValue(path, out var change) ? change.Bytes is not null : File.Exists(path);
    }

    /// <summary>Returns at once. The task tells whether the file was written; a failure is logged either way.</summary>
    public Task<bool> Write(string path, byte[] bytes, bool ownerOnly = false) => Enqueue(path, new Change(bytes, ownerOnly));

    /// <inheritdoc cref="Write(string, byte[], bool)"/>
    public Task<bool> Write(string path, string text, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    public void Delete(string path) => Enqueue(path, new Change(null, ownerOnly: false));

    /// <summary>Waits for everything asked for so far.</summary>
    public void Flush() => _queue.Wait();

    public void Dispose()
    {
        _isClosed = true;
        Flush();

        // What failed earlier gets a last chance: the disk may have room again.
        foreach (var path in _unwritten.Keys.ToList())
            Apply(path);
    }

    private byte[]? Read(string path)
    {
        lock (_lock)
        {
            if (_unwritten.TryGetValue(path, out var change))
                return change.Bytes;
            if (_untouchable.Contains(path))
                return null;
        }

        return Path.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    private Task<bool> Enqueue(string path, Change change)
    {
        Task<bool> applied;
        lock (_lock)
        {
            _unwritten[path] = change;
            _queue = applied = _queue.ContinueWith(_ => Apply(path), TaskScheduler.Default);
        }

        // Services that close after this one may still save.
        if (_isClosed)
            Flush();
        return applied;
    }

    /// <summary>Writes the file's latest change, so a burst of saves costs few writes.</summary>
    private bool Apply(string path)
    {
        Change? change;
        lock (_lock)
        {
            if (!_unwritten.TryGetValue(path, out change))
                return true;
            if (_untouchable.Contains(path))
                return false;
        }

        try
        {
            change.ApplyTo(path);
        }
        catch (Exception failure)
        {
            Logbook.Error($"{path} could not be saved.", failure);
            return false;
        }

        lock (_lock)
        {
            if (_unwritten[path] == change)
                _unwritten.Remove(path);
        }

        return true;
    }

    private void SetAside(string path, Exception damage)
    {
        Flush();
        var stem = $"{path}.unreadable-{Run.Current.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var aside = stem;
        for (var copy = 2; Path.Exists(aside); copy++)
            aside = $"{stem}-{copy}";

        // The reason is given by kind only: a parser's message may quote the file, and files hold names and tokens.
        var complaint = $"{path} is unreadable ({damage.GetType().Name})";
        try
        {
            Directory.Move(path, aside);
            Logbook.Error($"{complaint} and was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            lock (_lock)
                _untouchable.Add(path);
            Logbook.Error($"{complaint} and cannot be moved. It is left as it is, and not saved in this run.", failure);
        }
    }

    /// <summary>A file's new content; none deletes it.</summary>
    private sealed class Change(byte[]? bytes, bool ownerOnly)
    {
        public byte[]? Bytes => bytes;

        public void ApplyTo(string path)
        {
            if (bytes is null)
            {
                if (File.Exists(path))
                    File.Delete(path);
                return;
            }

            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (ownerOnly && !OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

            var temporary = path + ".tmp";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.Delete(temporary);
            try
            {
                using (var stream = new FileStream(temporary, options))
                {
                    stream.Write(bytes);
                    stream.Flush(flushToDisk: true);
                }

                File.Move(temporary, path, overwrite: true);
            }
            catch (IOException)
            {
                // Half a painting would take the last room on a full disk from the small records.
                File.Delete(temporary);
                throw;
            }
        }
    }
}
