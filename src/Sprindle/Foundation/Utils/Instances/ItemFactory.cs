/*
 * Instantiates a template under a parent and remembers the nodes, so that one Clean destroys them
 * together.
 */
using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Foundation.Utils.Instances;

/// <summary>Makes copies of a template and destroys them again as a group.</summary>
public class ItemFactory<T>(Template<T> template) : Component where T : class
{
    private readonly List<Node> _instantiatedItems = [];

    public T Create(Node parent)
    {
        var copy = template.InstantiateNode(parent);
        copy.LocalPosition = Vector2.Zero;
        // Remembered before the component lookup, so Clean still reaches the copy if that throws.
        _instantiatedItems.Add(copy);
        return copy.Get<T>();
    }

    public void Clean()
    {
        _instantiatedItems.ForEach(item => item.Destroy());
        _instantiatedItems.Clear();
    }

    /// <summary>
    /// Copies made after this call are covered too.
    /// </summary>
    public void SetLifetime(ILifetime outerLifetime) => outerLifetime.Add(Clean);
}
