using System.Globalization;

namespace Sprindle.Engine.Storage;

/// <summary>What is not a plain file where one is expected. Its message names no file, as a log may be shown.</summary>
public sealed class NotPlainException(string path) : IOException("A link, a folder or a device stands where a file should.")
{
    public string Path => path;
}

/// <summary>Reading and appending that never go through a link, into a folder or on to a device.</summary>
public static class PlainFiles
{
    /// <summary>
    /// The first thing on the way to a file that is not what it should be: a link among the folders within
    /// <paramref name="root"/>, or a link, a folder or a device in the file's own place. None when all is plain.
    /// </summary>
    public static string? FindStranger(string path, string? root)
    {
        var full = Path.GetFullPath(path);
        if (root is not null && Path.GetFullPath(root) is var top && full.StartsWith(top, StringComparison.Ordinal))
        {
            for (var folder = Path.GetDirectoryName(full); folder is not null && folder.Length > top.Length;
                 folder = Path.GetDirectoryName(folder))
            {
                if (new DirectoryInfo(folder) is { LinkTarget: not null } || File.Exists(folder))
                    return folder;
            }
        }

        var entry = new FileInfo(full);
        return entry.LinkTarget is not null || Directory.Exists(full) ? full : null;
    }

    /// <summary>The whole of a plain file, refusing one larger than <paramref name="limit"/> as damaged.</summary>
    /// <exception cref="InvalidDataException">The file is too large, or it is a stream rather than a file.</exception>
    public static byte[] ReadAll(string path, int limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (!stream.CanSeek)
            throw new NotPlainException(path);
        if (stream.Length > limit)
            throw new InvalidDataException("The file is larger than any record.");

        // A device may say it is empty and never end.
        var bytes = new MemoryStream((int)stream.Length);
        var buffer = new byte[81920];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + read > limit)
                throw new InvalidDataException("The file is larger than any record.");
            bytes.Write(buffer, 0, read);
        }

        return bytes.ToArray();
    }

    /// <summary>Moves a file, or whatever stands in its place, out of the way under a name of its own; a link moves itself.</summary>
    /// <returns>The new name.</returns>
    public static string SetAside(string path, DateTime now)
    {
        var stem = $"{path}.unreadable-{now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var aside = stem;
        for (var copy = 2; Path.Exists(aside); copy++)
            aside = $"{stem}-{copy}";

        Directory.Move(path, aside);
        return aside;
    }
}
