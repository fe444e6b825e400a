using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Displays;

/// <summary>Shows a number as so many copies of one picture.</summary>
public sealed class BaseTensAndOnesCookies(IItem item, Template cookiesTemplate, Node parent) : Component
{
    protected override void Started() => parent.Add(Enumerable.Range(0, item.Number()).Select(_ => cookiesTemplate.Build()));
}

/// <summary>Shows a number as its tens and its ones.</summary>
public sealed class CookiesInstantiater(
    IItem item, Template tensCookiesTemplate, Template oneCookieTemplate, Node tensParent, Node onesParent) : Component
{
    protected override void Started()
    {
        var (tens, ones) = Math.DivRem(item.Number(), 10);
        tensParent.Add(Enumerable.Range(0, tens).Select(_ => tensCookiesTemplate.Build()));
        onesParent.Add(Enumerable.Range(0, ones).Select(_ => oneCookieTemplate.Build()));
    }
}
