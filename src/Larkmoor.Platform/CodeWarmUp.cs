using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Larkmoor.Platform;

/// <summary>
/// Compiles the code of whole assemblies on a spare thread, so that a screen or a customer that appears for the first time
/// does not wait in the middle of a frame for its code to be compiled. Nothing is run: constructors and static state are
/// left alone, so the game is just as it would be without it.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts on a background thread, the assemblies in the order given; the task ends when all are compiled.</summary>
    public static Task Start(params Assembly[] assemblies)
    {
        var done = new TaskCompletionSource();
        var thread = new Thread(() =>
        {
            long started = Stopwatch.GetTimestamp();
            int methods = assemblies.Sum(Compile);
            Log.Info($"[CodeWarmUp] {methods} methods compiled in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0} ms");
            done.SetResult();
        })
        { IsBackground = true, Name = "Code warm-up", Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return done.Task;
    }

    private static int Compile(Assembly assembly)
    {
        int compiled = 0;
        foreach (Type type in assembly.GetTypes())
        {
            // An open generic is compiled for each of its uses, which are not known here.
            if (type.ContainsGenericParameters)
                continue;

            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                compiled += TryCompile(method) ? 1 : 0;
        }

        return compiled;
    }

    private static bool TryCompile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
            || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
        {
            return false;
        }

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException)
        {
            // A method that cannot be compiled ahead waits for its first call, as it would have anyway.
            return false;
        }
    }
}
