namespace Sprindle.Engine.Runtime;

/// <summary>The little that a run asks of the desktop around it.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>Whether a text field has the focus, so that typing should arrive as text.</summary>
    bool IsTyping { get; set; }

    /// <summary>Opens a web or mail address in the user's own program.</summary>
    void OpenLink(string address);
}

/// <summary>A host with no desktop: it only remembers what it was asked.</summary>
public sealed class HeadlessHost : IHost
{
    public string Clipboard { get; set; } = "";

    public bool IsTyping { get; set; }

    public List<string> OpenedLinks { get; } = [];

    public void OpenLink(string address) => OpenedLinks.Add(address);
}
