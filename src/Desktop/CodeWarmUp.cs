using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Audio;
using Orvane.Game.Monetization;
using Orvane.Services;

namespace Orvane.Desktop;

/// <summary>
/// Compiles the game's code on threads of its own at launch. Without it the first visit to each scene compiles what
/// the scene runs, in the middle of its steps: 50 to 80 ms in the first seconds of a launch. A published build is
/// compiled ahead of time, and walking all of its methods only held back its first picture by some 25 ms: there the game's
/// own methods are passed over, and only what no build compiles ahead is done. Neither compiles
/// ahead what the JSON serializer makes for each kind of data it meets, which the launch's first steps write: that is
/// done first, by writing each kind once to nowhere.
/// </summary>
public static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static int started;

    /// <summary>Whether the game's own code was compiled ahead of time, as a published build's is.</summary>
    static readonly bool IsAheadOfTime = IsCompiledAhead(typeof(CodeWarmUp).Assembly.Location);

    /// <summary>Starts once in a process; the game does not wait for it.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        // Two at once: the first scene runs code of every assembly within its first second.
        Begin(() =>
        {
            WarmSerializer();
            WarmSoundLibrary();
            CompileAll(["Orvane.Platform", "Orvane.Desktop"]);
        });
        Begin(() => CompileAll(["Orvane.Services", "Orvane.Game", "Orvane.Scenes", "Orvane.Assets"]));
    }

    /// <summary>Whether an assembly's file holds code compiled ahead of time.</summary>
    public static bool IsCompiledAhead(string assembly)
    {
        if (!File.Exists(assembly))
            return false;
        using var reader = new PEReader(File.OpenRead(assembly));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }

    static void Begin(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" }.Start();

    static void WarmSerializer()
    {
        try
        {
            LocalServices.WarmUp();
            AdsRemoteSettings.Parse(new AdsRemoteSettings().ToJson());
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            // The game's own first use will meet the same, and say so there.
        }
    }

    /// <summary>
    /// The first spoken line of a launch runs the sound library's voice code, which nothing else compiles before it.
    /// </summary>
    static void WarmSoundLibrary()
    {
        foreach (var type in typeof(SoundEffect).Assembly.GetTypes())
        {
            if (type.Namespace is "Microsoft.Xna.Framework.Audio" or "MonoGame.OpenAL")
                CompileType(type, null);
        }
    }

    /// <summary>
    /// The engine first, as the first scenes use it most. The libraries are left alone: the game calls few of their
    /// methods, and compiling them all would cost more memory than it spares time. But the collections that the game
    /// keeps of its own values (a list of touches, say) have code of their own, which no build compiles ahead: those
    /// the game's fields name are compiled last.
    /// </summary>
    static void CompileAll(string[] names)
    {
        var collections = new HashSet<Type>();
        foreach (var assembly in Load(names))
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
                CompileType(type, collections);
        }
        foreach (var type in collections)
            CompileType(type, null);
    }

    static IEnumerable<Assembly> Load(string[] names)
    {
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

    static void CompileType(Type type, HashSet<Type>? collections)
    {
        if (type.ContainsGenericParameters)
            return;
        if (collections is null || !IsAheadOfTime)
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                Compile(method, type);
        }
        if (collections is null)
            return;
        foreach (var field in type.GetFields(Declared))
        {
            var kind = field.FieldType;
            if (kind.IsConstructedGenericType && !kind.ContainsGenericParameters
                && kind.GenericTypeArguments.Any(static argument => argument.IsValueType))
                collections.Add(kind);
        }
    }

    static void Compile(MethodBase method, Type type)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
            return;
        try
        {
            if (type.IsConstructedGenericType)
                RuntimeHelpers.PrepareMethod(
                    method.MethodHandle, [.. type.GenericTypeArguments.Select(static t => t.TypeHandle)]);
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception e)
            when (e is ArgumentException or TypeLoadException or BadImageFormatException or InvalidOperationException)
        {
            // What cannot be compiled ahead is compiled when first called, as it would have been anyway.
        }
    }
}
