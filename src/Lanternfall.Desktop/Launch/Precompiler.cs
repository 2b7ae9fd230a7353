using System.Reflection;
using System.Runtime.CompilerServices;
using Lanternfall.Data;
using Lanternfall.Game.App;

namespace Lanternfall.Desktop.Launch;

/// <summary>
/// Compiles the game's methods on a spare core while the logo and the title show. Left to their first calls, they
/// would take up a third of the first scene loads, and make the first fight stutter.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags OwnMembers = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Type[] sOneOfEachAssembly = [typeof(GameBoot), typeof(GameLoop), typeof(GameTables), typeof(Launcher)];
    private static readonly Thread sWorker = new(CompileAll) { IsBackground = true, Priority = ThreadPriority.Lowest };

    public static void Start()
    {
        if (sWorker.ThreadState.HasFlag(ThreadState.Unstarted))
            sWorker.Start();
    }

    private static void CompileAll()
    {
        var methods = sOneOfEachAssembly
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(OwnMembers).Concat<MethodBase>(type.GetConstructors(OwnMembers)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
