using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvane.Desktop;

/// <summary>
/// Compiles the game's code on a thread of its own at launch. Without it the first visit to each scene compiles what
/// the scene runs, in the middle of its steps: 50 to 80 ms in the first seconds of a launch. A published build is
/// compiled ahead of time and needs little of this; what is compiled already is passed over quickly.
/// </summary>
public static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static int started;

    /// <summary>Starts once in a process; the game does not wait for it.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" }.Start();
    }

    /// <summary>
    /// The engine first, as the first scenes use it most. The libraries are left alone: the game calls few of their
    /// methods, and compiling them all would cost more memory than it spares time.
    /// </summary>
    static IEnumerable<Assembly> InOrderOfUse()
    {
        string[] names =
        [
            "Orvane.Platform", "Orvane.Game", "Orvane.Assets", "Orvane.Scenes", "Orvane.Services", "Orvane.Desktop",
        ];
        foreach (string name in names)
        {
            Assembly? assembly = null;
            try
            {
                assembly = Assembly.Load(name);
            }
            catch (FileNotFoundException)
            {
                // The game runs without the warm-up all the same; there is no log yet to say it in.
                Console.Error.WriteLine($"{name} is not beside the game; its code is compiled as it is first called.");
            }
            if (assembly is not null)
                yield return assembly;
        }
    }

    static void CompileAll()
    {
        foreach (var assembly in InOrderOfUse())
        {
            Type[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException e)
            {
                types = [.. e.Types.OfType<Type>()];
            }
            foreach (var type in types)
            {
                if (type.ContainsGenericParameters)
                    continue;
                foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                    Compile(method);
            }
        }
    }

    static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception e) when (e is ArgumentException or TypeLoadException or BadImageFormatException or InvalidOperationException)
        {
            // What cannot be compiled ahead is compiled when first called, as it would have been anyway.
        }
    }
}
