namespace Sprindle.Engine;

public static class BoundedLog
{
    /// <summary>Adds lines to NAME.log. A full file first replaces NAME.old.log, so the two together stay bounded.</summary>
    public static void Append(string path, int limit, params IEnumerable<string> lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (new FileInfo(path) is { Exists: true } file && file.Length >= limit)
            file.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);
        File.AppendAllLines(path, lines);
    }
}
