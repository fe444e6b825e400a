/*
 * Exposes a fixed list of words that subclasses may override.
 */
namespace Sprindle.Foundation.Utils.Text;

public class WordList(params string[] words)
{
    public virtual IReadOnlyList<string> Words => words;
}
