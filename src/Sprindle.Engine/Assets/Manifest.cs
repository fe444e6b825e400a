namespace Sprindle.Engine.Assets;

/// <summary>A list of content by id. Immutable, so runs and threads can share one.</summary>
public sealed class Manifest
{
    private readonly Dictionary<string, ContentEntry> _entries = [];

    private Manifest(IEnumerable<ContentEntry> entries)
    {
        foreach (var entry in entries)
            _entries[entry.Id] = entry;
    }

    public static Manifest Parse(string text)
    {
        var lines = text.AsSpan().EnumerateLines();
        if (!lines.MoveNext() || lines.Current is not ContentEntry.ManifestHeader)
            throw new FormatException("This is not a content manifest.");

        List<ContentEntry> entries = [];
        while (lines.MoveNext())
        {
            if (!lines.Current.IsEmpty)
                entries.Add(ContentEntry.Parse(lines.Current));
        }

        return new(entries);
    }

    public IEnumerable<ContentEntry> Entries => _entries.Values;

    public ContentEntry? Find(string id) => _entries.GetValueOrDefault(id);

    public IEnumerable<ContentEntry> Labelled(string label) => _entries.Values.Where(entry => entry.HasLabel(label));

    /// <summary>This list with the other's entries added, or put in the place of those of the same id.</summary>
    public Manifest Overlaid(Manifest other) => new(_entries.Values.Concat(other._entries.Values));
}
