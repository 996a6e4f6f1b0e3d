using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hairpin.Engine;

/// <summary>
/// The first race of a process meets the karts, their physics and the HUD for the first time, and compiling that code
/// on the main loop held single frames of the loading screen for a quarter of a second. This compiles the game's own
/// code and its physics on a spare core instead, while the loading screen shows. Later races find it all compiled.
/// </summary>
public static class CompileAhead
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.Public | BindingFlags.NonPublic;

    static int started;

    /// <summary>Whether the code has been compiled; until then it may be compiling.</summary>
    public static Task Done { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Starts once a process, and only for a run in real time: one in lockstep, as tests are, would only share its cores.
    /// </summary>
    public static void Start()
    {
        if (Run.Current.Options.Lockstep || Interlocked.Exchange(ref started, 1) == 1) return;
        var own = AppDomain.CurrentDomain.GetAssemblies().Where(IsOwnCode).Append(typeof(Jitter2.World).Assembly).ToList();
        var names = own.Select(assembly => assembly.GetName().Name).ToHashSet();

        // The engine and the physics first, then the rules, and the tools last: a race needs them in about that order.
        var code = own.OrderBy(assembly => assembly.GetReferencedAssemblies().Count(name => names.Contains(name.Name))).ToList();
        var done = new TaskCompletionSource();
        Done = done.Task;
        new Thread(() =>
        {
            foreach (var assembly in code) Compile(assembly);
            done.SetResult();
        })
        {
            IsBackground = true,
            Name = "Compile ahead",
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    static readonly Assembly engine = typeof(CompileAhead).Assembly;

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
