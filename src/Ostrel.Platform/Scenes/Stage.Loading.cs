namespace Ostrel.Platform.Scenes;

public static partial class Stage
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];
    private static SceneLoad? pending;

    /// <summary>Raised with the scene's name, after its created and enabled steps and before its first-run steps.</summary>
    public static event Action<string>? SceneLoaded;

    /// <summary>The running scene's name, without the folder of its path.</summary>
    public static string SceneName { get; private set; } = "";

    public static bool IsLoading => pending is not null;

    /// <summary>Names a scene. Its objects are built anew at every load and start in the order given.</summary>
    public static void Register(string path, Func<IEnumerable<SceneObject>> build) => Builders[NameOf(path)] = build;

    /// <summary>Replaces the scene at the start of the next frame, so the caller runs on. The last request wins.</summary>
    public static void Load(string path) => Request(path, progress: SceneLoad.Prepared);

    /// <summary>Replaces the scene a few frames from now, or once the returned load allows it.</summary>
    public static SceneLoad LoadInBackground(string path) => Request(path, progress: 0);

    private static SceneLoad Request(string path, float progress)
    {
        var load = new SceneLoad(NameOf(path)) { Progress = progress };
        if (Builders.ContainsKey(load.Name))
            pending = load;
        else
            Log.Error($"There is no scene \"{path}\".");
        return load;
    }

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static void AdvanceLoad()
    {
        if (pending is not { } load)
            return;
        if (load.Progress < SceneLoad.Prepared)
        {
            load.Progress = MathF.Min(load.Progress + 0.5f, SceneLoad.Prepared);
        }
        else if (load.MayActivate)
        {
            pending = null;
            var leavesSome = RootList.Any(root => !root.IsPersistent);
            Log.Guard(() => Replace(load.Name));
            load.Progress = 1;

            // On the next frame, so that the new scene's first frame does not wait for the collector as well. What is
            // posted here would still run in this frame; what a posted action posts waits for the next. The first scene
            // leaves nothing behind, and the next change collects what its start made.
            if (leavesSome)
                Post(static () => Post(ProcessMemory.Release));
        }
    }

    private static void Replace(string name)
    {
        var leaving = RootList.Where(root => !root.IsPersistent).ToList();
        leaving.ForEach(root => root.Active = false);
        leaving.ForEach(root => root.DestroyNow());
        SceneName = name;

        // All of the new scene is there to be found before any of it runs.
        var roots = Builders[name]().ToList();
        roots.ForEach(AddRoot);
        roots.ForEach(root => root.Refresh());
        SceneLoaded?.Invoke(name);
    }
}
