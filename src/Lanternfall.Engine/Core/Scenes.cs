namespace Lanternfall.Engine;

/// <summary>The loaded scenes, and the loading of others.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action<Scene>> sBuilders = [];
    private static readonly List<SceneLoad> sPending = [];
    private static readonly List<Scene> sLoaded = [];

    static Scenes() => OpenEmptyWorld();

    /// <summary>Where new root objects go: the scene last loaded in single mode.</summary>
    public static Scene Active { get; private set; } = null!;

    /// <summary>The objects that outlive scene changes.</summary>
    public static Scene Persistent { get; private set; } = null!;

    /// <summary>Every loaded scene, the persistent one first.</summary>
    public static IReadOnlyList<Scene> Loaded => sLoaded;

    /// <summary>Names a scene. Its builder adds the roots; nothing in it wakes before the builder has returned.</summary>
    public static void Register(string name, Action<Scene> build) => sBuilders[name] = build;

    /// <summary>Loads a registered scene at the end of this frame.</summary>
    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single) => Load(name, mode, sBuilders[name]);

    /// <summary>
    /// Loads a scene at the end of the frame in which <paramref name="preparation"/>, such as the decoding of its
    /// assets, is done. A single load abandons the loads that are still pending.
    /// </summary>
    public static SceneLoad Load(string name, LoadMode mode, Action<Scene> build, IWaitable? preparation = null)
    {
        if (mode == LoadMode.Single)
            AbandonPending();

        var load = new SceneLoad(name, mode, build, preparation);
        sPending.Add(load);
        return load;
    }

    public static void MakePersistent(SceneObject root) => Persistent.Add(root);

    /// <summary>The first component of that kind on an active object of a loaded scene.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().Find(match => match.Object.IsActiveInHierarchy);

    /// <summary>Every component of that kind in the loaded scenes, active or not.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        var matches = new List<T>();
        foreach (var root in sLoaded.SelectMany(scene => scene.Roots))
            root.FindAllInChildren(matches);

        return matches;
    }

    internal static void CompleteLoads()
    {
        while (sPending is [{ IsPrepared: true } load, ..])
        {
            sPending.RemoveAt(0);
            if (load.Mode == LoadMode.Single)
            {
                CloseAllButPersistent();
                Active = load.Scene;
            }

            sLoaded.Add(load.Scene);
            load.Complete();
        }
    }

    internal static void Reset()
    {
        AbandonPending();
        sBuilders.Clear();
        CloseAllButPersistent();
        Persistent.Close();
        SceneObject.FlushDestroyed();
        OpenEmptyWorld();
    }

    private static void AbandonPending()
    {
        sPending.ForEach(load => load.Abandon());
        sPending.Clear();
    }

    private static void CloseAllButPersistent()
    {
        foreach (var scene in sLoaded.Skip(1).ToArray())
            scene.Close();

        sLoaded.RemoveRange(1, sLoaded.Count - 1);
    }

    private static void OpenEmptyWorld()
    {
        sLoaded.Clear();
        sLoaded.Add(Persistent = new("Persistent", isLoaded: true));
        sLoaded.Add(Active = new("", isLoaded: true));
    }
}
