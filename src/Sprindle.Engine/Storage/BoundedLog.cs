namespace Sprindle.Engine.Storage;

public static class BoundedLog
{
    /// <summary>
    /// Adds lines to NAME.log. A full file first replaces NAME.old.log, so the two together stay bounded. A link, a folder or
    /// a device in the log's place, or a link among its folders below <paramref name="root"/>, is set aside first, so that
    /// the lines never land outside.
    /// </summary>
    /// <returns>What was set aside, by its new name; none when the way was clear.</returns>
    public static string? Append(string path, string root, int limit, params IEnumerable<string> lines)
    {
        var aside = PlainFiles.FindStranger(path, root) is { } stranger ? PlainFiles.SetAside(stranger, DateTime.Now) : null;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (new FileInfo(path) is { Exists: true } file && file.Length >= limit)
            file.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);

        var text = string.Concat(lines.Select(line => line + Environment.NewLine));
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        if (!stream.CanSeek)
            throw new NotPlainException(path);
        stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
        return aside;
    }
}
