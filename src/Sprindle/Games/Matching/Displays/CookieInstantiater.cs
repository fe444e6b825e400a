using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Displays;

/// <summary>Shows a number by one of the pictures of 1, 2, 3 and more cookies.</summary>
public sealed class CookieInstantiater(IItem item, IReadOnlyList<Template> cookieTemplates, Node parent) : Component
{
    protected override void Started() => cookieTemplates[item.Number() - 1].InstantiateNode(parent);
}
