using System.Reflection;

namespace Umbervault.Content.Core.Functions;

/// <summary>
/// A static function of the content code that makes the resource at <paramref name="Path"/>. Bundles hold its
/// <paramref name="Name"/> (declaring type and function), which stays the same when the path's spelling changes.
/// </summary>
public sealed record ContentFunction(string Path, string Name, MethodInfo Method)
{
    public static string NameOf(MethodInfo method) => $"{method.DeclaringType!.FullName}.{method.Name}";

    /// <summary>Runs the function; its own failure comes out as it was thrown.</summary>
    public object? Invoke()
    {
        try
        {
            return Method.Invoke(null, null);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }
}
