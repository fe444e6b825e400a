using System.Text;

namespace Sprindle.Engine.Storage;

/// <summary>
/// The run's one way to keep files. Writes happen in order, off the main thread, and replace a file whole or not at all.
/// Reads see the last write at once, and quitting waits for them all. Only plain files are read or written: a link, a folder
/// or a device in a file's place is set aside, so nothing is ever written through it.
/// </summary>
public sealed class FileStore : IDisposable
{
    /// <summary>No record comes near this; a larger file is taken for damage rather than read into memory whole.</summary>
    public const int RecordLimit = 16 * 1024 * 1024;

    /// <summary>Files up to this size are kept in memory as last read or written, to be written again if the folder goes.</summary>
    private const int HeldLimit = 1024 * 1024;

    private readonly Lock _lock = new();

    /// <summary>The latest change of each file that is not on the disk: still queued, or failed.</summary>
    private readonly Dictionary<string, Change> _unwritten = [];

    /// <summary>Unreadable files that could not be moved out of the way either, and so must not be overwritten.</summary>
    private readonly HashSet<string> _untouchable = [];

    /// <summary>Files found unreadable in this run and moved out of the way.</summary>
    private readonly HashSet<string> _setAside = [];

    /// <summary>What each small file of the data folder held when this run last read or wrote it.</summary>
    private readonly Dictionary<string, byte[]> _held = [];

    private readonly string? _dataFolder = Run.CurrentOrNull?.DataFolder;

    private Task _queue = Task.CompletedTask;

    /// <summary>Whether writing this file fails this time, as on a failing disk: set by tests only.</summary>
    internal Func<string, bool>? Fails { get; set; }
    private bool _isClosed;

    public static FileStore Current => Run.Current.Get<FileStore>();

    /// <summary>
    /// Reads a file through <paramref name="parse"/>. A missing or empty file gives the default. So does one that cannot be
    /// read or parsed, or is larger than <paramref name="limit"/>, which is logged and set aside under another name.
    /// </summary>
    public T? Load<T>(string path, Func<byte[], T?> parse, int limit = RecordLimit)
    {
        try
        {
            var bytes = Read(path, limit);
            var record = bytes is [_, ..] ? parse(bytes) : default;
            if (bytes is [] || (bytes is not null && record is null))
                Logbook.Warning($"{path} holds no record.");
            else if (bytes is not null)
                Hold(path, bytes);
            return record;
        }
        catch (NotPlainException stranger)
        {
            Flush();
            MoveAside(stranger.Path, stranger);
            return default;
        }
        catch (Exception damage)
        {
            Flush();
            MoveAside(path, damage);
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

    /// <summary>Whether this run found the file unreadable and set it aside.</summary>
    public bool WasSetAside(string path)
    {
        lock (_lock)
            return _setAside.Contains(path);
    }

    /// <summary>Returns at once. The task tells whether the file was written; a failure is logged either way.</summary>
    public Task<bool> Write(string path, byte[] bytes, bool ownerOnly = false) => Enqueue(path, new Change(bytes, ownerOnly));

    /// <inheritdoc cref="Write(string, byte[], bool)"/>
    public Task<bool> Write(string path, string text, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    public void Delete(string path) => Enqueue(path, new Change(null, ownerOnly: false));

    /// <summary>Waits for everything asked for so far.</summary>
    public void Flush() => _queue.Wait();

    /// <summary>
    /// Makes room for a plain file at <paramref name="path"/>: a link, a folder or a device in its place, or a link among its
    /// folders within the data folder, is set aside with a warning. Writers that do not go through the store call this first.
    /// </summary>
    public void MakeWay(string path)
    {
        if (PlainFiles.FindStranger(path, _dataFolder) is { } stranger)
            MoveAside(stranger, new NotPlainException(stranger));
    }

    public void Dispose()
    {
        _isClosed = true;
        Flush();

        // What failed earlier gets a last chance: the disk may have room again.
        foreach (var path in _unwritten.Keys.ToList())
            Apply(path);
    }

    private byte[]? Read(string path, int limit)
    {
        lock (_lock)
        {
            if (_unwritten.TryGetValue(path, out var change))
                return change.Bytes;
            if (_untouchable.Contains(path))
                return null;
        }

        if (PlainFiles.FindStranger(path, _dataFolder) is { } stranger)
            throw new NotPlainException(stranger);
        return Path.Exists(path) ? PlainFiles.ReadAll(path, limit) : null;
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
            if (IsInDataFolder(path) && !Directory.Exists(_dataFolder))
                WriteAllAgain();
            MakeWay(path);
            change.ApplyTo(path, Fails);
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

        if (change.Bytes is { } bytes)
            Hold(path, bytes);
        else
            lock (_lock)
                _held.Remove(path);
        return true;
    }

    private bool IsInDataFolder(string path) =>
        _dataFolder is not null && Path.GetFullPath(path).StartsWith(Path.GetFullPath(_dataFolder), StringComparison.Ordinal);

    private void Hold(string path, byte[] bytes)
    {
        if (bytes.Length <= HeldLimit && IsInDataFolder(path))
            lock (_lock)
                _held[path] = bytes;
    }

    /// <summary>The data folder is gone while the app runs: whatever the run knows of it is put back, not only the next file.</summary>
    private void WriteAllAgain()
    {
        Logbook.Warning($"The data folder {_dataFolder} was removed while the app ran. Everything this run holds is written again.");
        List<KeyValuePair<string, byte[]>> held;
        lock (_lock)
            held = [.. _held.Where(file => !_unwritten.ContainsKey(file.Key))];

        foreach (var (path, bytes) in held)
        {
            try
            {
                new Change(bytes, ownerOnly: false).ApplyTo(path, Fails);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Logbook.Error($"{path} could not be saved.", failure);
            }
        }
    }

    private void MoveAside(string path, Exception damage)
    {
        // The reason is given by kind only: a parser's message may quote the file, and files hold names and tokens.
        var (isStranger, kind) = damage is NotPlainException
            ? (true, "")
            : (false, (damage.InnerException is { } inner && damage is System.Reflection.TargetInvocationException
                ? inner : damage).GetType().Name);
        var complaint = isStranger ? $"{path} is not a plain file" : $"{path} is unreadable ({kind})";
        try
        {
            var aside = PlainFiles.SetAside(path, Run.Current.Now);
            lock (_lock)
                _setAside.Add(path);
            var sentence = $"{complaint} and was set aside as {Path.GetFileName(aside)}.";
            if (isStranger)
                Logbook.Warning(sentence);
            else
                Logbook.Error(sentence);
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

        public void ApplyTo(string path, Func<string, bool>? fails)
        {
            if (bytes is null)
            {
                if (File.Exists(path))
                    File.Delete(path);
                return;
            }

            // A new file only: whatever lies in the temporary file's place, a link too, is removed rather than followed.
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

                if (fails?.Invoke(path) == true)
                    throw new IOException("The disk failed.");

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
