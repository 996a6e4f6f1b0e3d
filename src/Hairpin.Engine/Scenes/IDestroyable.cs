using System.Diagnostics.CodeAnalysis;

namespace Hairpin.Engine;

/// <summary>An object, transform or component. A reference to one outlives it, so ask before using an old one.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>Set, and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it is destroyed: for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}
