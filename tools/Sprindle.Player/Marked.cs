using System.Reflection;

namespace Sprindle.Playing;

/// <summary>Finds the static methods of this tool that carry an attribute, so that no feature edits a central list.</summary>
internal static class Marked
{
    public static IEnumerable<(TMark Mark, MethodInfo Method)> With<TMark>() where TMark : Attribute =>
        MarkedMethods.In<TMark>(typeof(Marked).Assembly);
}
