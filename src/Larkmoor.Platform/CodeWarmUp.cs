using System.Diagnostics;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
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

        return compiled + CompileInstantiations(assembly);
    }

    /// <summary>
    /// Compiles the methods of generic types and the generic methods that this assembly calls with type arguments of its own,
    /// such as the adding to a list of one of its structs: no precompiled image holds them, so they wait for the compiler the
    /// first time they are called, in a published build too. What they call in turn still waits for its first call.
    /// </summary>
    private static int CompileInstantiations(Assembly assembly)
    {
        // An assembly that was not loaded from a file of its own has no image to read its references from.
        if (string.IsNullOrEmpty(assembly.Location))
            return 0;

        using var image = new PEReader(File.OpenRead(assembly.Location));
        MetadataReader references = image.GetMetadataReader();
        int compiled = 0;
        foreach (TableIndex table in (TableIndex[])[TableIndex.MemberRef, TableIndex.MethodSpec])
        {
            for (int row = 1; row <= references.GetTableRowCount(table); row++)
            {
                if (Resolve(assembly.ManifestModule, MetadataTokens.GetToken(MetadataTokens.EntityHandle(table, row))) is { } method
                    && IsInstantiation(method))
                {
                    compiled += TryCompile(method) ? 1 : 0;
                }
            }
        }

        return compiled;
    }

    private static MethodBase? Resolve(Module module, int token)
    {
        try
        {
            return module.ResolveMethod(token);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or MissingMemberException or FileNotFoundException)
        {
            // A reference to a field, or one within a generic type or method that only its caller completes.
            return null;
        }
    }

    private static bool IsInstantiation(MethodBase method) =>
        (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true })
        && !method.ContainsGenericParameters && method.DeclaringType?.ContainsGenericParameters != true;

    private static bool TryCompile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
            || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
        {
            return false;
        }

        try
        {
            RuntimeTypeHandle[] instantiation = InstantiationOf(method);
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation.Length > 0 ? instantiation : null);
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException)
        {
            // A method that cannot be compiled ahead waits for its first call, as it would have anyway.
            return false;
        }
    }

    /// <summary>The type arguments of the method's declaring type, then its own.</summary>
    private static RuntimeTypeHandle[] InstantiationOf(MethodBase method) =>
    [
        .. (method.DeclaringType?.GenericTypeArguments ?? []).Select(type => type.TypeHandle),
        .. (method.IsGenericMethod ? method.GetGenericArguments() : []).Select(type => type.TypeHandle),
    ];
}
