/*
 * Holds words in the order given; a subclass may override Words to supply others.
 */
namespace Corvessa.Utils.DescriptionUtils;

public class WordList(params string[] words)
{
    public virtual IReadOnlyList<string> Words => words;
}
