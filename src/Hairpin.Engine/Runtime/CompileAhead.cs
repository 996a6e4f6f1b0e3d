using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hairpin.Engine;

/// <summary>
/// The first race of a process meets the karts, their physics and the HUD for the first time, and compiling that code
/// on the main loop held single frames of the loading screen for up to a quarter of a second. This compiles the game's
/// own code and its physics on a spare core instead, while the loading screen shows. Generic code over the game's own
/// types cannot be reached this way, and is still compiled when it is first called.
/// </summary>
public static class CompileAhead
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Assembly engine = typeof(CompileAhead).Assembly;

    /// <summary>Compiled code belongs to the process, and so does whether it has been started.</summary>
    static int started;

    /// <summary>
    /// Starts once a process, and only for a run in real time: one in lockstep, as tests are, would only share its cores.
    /// </summary>
    public static void Start()
    {
        if (Run.Current.Options.Lockstep || Interlocked.Exchange(ref started, 1) == 1) return;
        var own = AppDomain.CurrentDomain.GetAssemblies().Where(IsOwnCode).Append(typeof(Jitter2.World).Assembly).ToList();
        var names = own.Select(assembly => assembly.GetName().Name).ToHashSet();

        // What builds on fewer of the others comes first: the physics, the engine and the rules before the tools.
        var code = own.OrderBy(assembly => assembly.GetReferencedAssemblies().Count(name => names.Contains(name.Name))).ToList();
        new Thread(() =>
        {
            foreach (var assembly in code) Compile(assembly);
        })
        {
            IsBackground = true,
            Name = "Compile ahead",
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    static bool IsOwnCode(Assembly assembly) => assembly == engine ||
        !assembly.IsDynamic && assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name);

    static void Compile(Assembly assembly)
    {
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            types = partly.Types;
        }

        foreach (var type in types)
        {
            if (type is null || type.ContainsGenericParameters || type.IsInterface) continue;
            foreach (var method in type.GetMethods(Declared)) Compile(method);
            foreach (var constructor in type.GetConstructors(Declared)) Compile(constructor);
        }
    }

    /// <summary>Only methods with a body of their own can be compiled: not abstract ones, nor generic ones, nor imports.</summary>
    static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.IsConstructor && method.IsStatic) return;
        if ((method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) != MethodImplAttributes.IL) return;
        if (method.MethodImplementationFlags.HasFlag(MethodImplAttributes.InternalCall)) return;
        if (method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)) return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception failure) when (failure is ArgumentException or BadImageFormatException or TypeLoadException or
            MissingMethodException or FileNotFoundException or InvalidProgramException or NotSupportedException)
        {
            // What cannot be compiled ahead is compiled when it is first called, as it would have been anyway.
        }
    }
}
