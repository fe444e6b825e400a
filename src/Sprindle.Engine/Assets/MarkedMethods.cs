using System.Reflection;

namespace Sprindle.Engine.Assets;

/// <summary>
/// Finds the static methods of an assembly that carry an attribute, so that no feature edits a central list. The start waits
/// for this, so the types are searched side by side, and attributes are made only for the methods that carry one.
/// </summary>
public static class MarkedMethods
{
    private const BindingFlags AnyStatic =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>In the order of their types' full names.</summary>
    public static (TMark Mark, MethodInfo Method)[] In<TMark>(Assembly assembly) where TMark : Attribute =>
    [
        .. assembly.GetTypes().OrderBy(type => type.FullName).AsParallel().AsOrdered()
            .SelectMany(type => type.GetMethods(AnyStatic))
            .Where(method => method.IsDefined(typeof(TMark), inherit: false))
            .SelectMany(method => method.GetCustomAttributes<TMark>(inherit: false), (method, mark) => (mark, method)),
    ];

    public static object? Call(this MethodInfo method, params object?[]? arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
