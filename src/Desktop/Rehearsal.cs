using System.Reflection;
using System.Runtime.CompilerServices;
using Ardentine.Content;
using Ardentine.Content.Services;
using Ardentine.Core;

namespace Ardentine.Desktop;

/// <summary>
/// Goes through the game's code once, unseen, while the player watches the opening. Compiling it and building a fighter's
/// clips would otherwise hold up the frame that first needs them. It draws nothing and touches none of the player's files.
/// </summary>
public static class Rehearsal
{
    private const int Frames = 150;

    private const BindingFlags OwnMembers =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts it on a thread of its own. The game need not wait for it, nor care how it ends.</summary>
    public static Task Begin() => Task.Factory.StartNew(Rehearse, TaskCreationOptions.LongRunning);

    private static void Rehearse()
    {
        using var runtime = new Runtime(new HeadlessDevice(), new MemoryFileStore(), GameContent.CreateLibrary());
        runtime.ProvideLocalServices();

        // Nobody mixes this run, but the effects that it asks for are synthesized and kept for the real one.
        runtime.Mixer.Listening = Listening.Live;
        runtime.Launch();
        foreach (var scene in new[] { SceneNames.Menu, SceneNames.StartCartoons, SceneNames.Game })
        {
            runtime.LoadScene(scene);
            for (var i = 0; i < Frames; i++)
                runtime.Step(Runtime.LongestStep);
        }

        foreach (var template in runtime.Library.Templates.Values)
            template();
        foreach (var assembly in new[] { typeof(Runtime).Assembly, typeof(App).Assembly, typeof(GameContent).Assembly })
            Compile(assembly);
    }

    private static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(OwnMembers).Concat<MethodBase>(type.GetConstructors(OwnMembers)));
        foreach (var method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
