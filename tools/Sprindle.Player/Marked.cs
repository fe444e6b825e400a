using System.Reflection;

namespace Sprindle.Playing;

/// <summary>Finds the static methods of this tool that carry an attribute, so that no feature edits a central list.</summary>
internal static class Marked
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<(TMark Mark, MethodInfo Method)> With<TMark>() where TMark : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes()
        orderby type.FullName
        from method in type.GetMethods(AnyStatic)
        from mark in method.GetCustomAttributes<TMark>()
        select (mark, method);

    public static object? Call(this MethodInfo method, params object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
