/*
 * Gives a component type one shared instance, found on the stage or created on first use. Instance
 * returns the recorded component, else searches the stage, else adds a holder object. OnCreated
 * records the component and keeps its object across scenes. Destroying the recorded one sets a
 * quitting flag, after which Instance gives null until another component of the type runs
 * OnCreated.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>A component with one instance, made on demand and kept across scenes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>
    /// Statics of a generic class exist once per T, so each singleton type has its own lock,
    /// instance and flag.
    /// </summary>
    private static readonly Lock Gate = new();
    internal static T? instance;
    internal static bool applicationIsQuitting;

    /// <summary>Null once the instance has been destroyed, which happens when the app quits.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            lock (Gate)
            {
                return instance ?? Find() ?? Create();
            }
        }
    }

    protected override void OnCreated()
    {
        if (instance is not null && instance != this)
        {
            // A duplicate goes before it is recorded or kept; the first instance stays in charge.
            DestroyComponent();
            return;
        }

        instance = (T)this;
        applicationIsQuitting = false;
        Stage.Keep(Owner);
        Log.Info("[Singleton] Using instance already created: " + Owner.Name);
    }

    protected override void OnDestroyed()
    {
        // A destroyed duplicate is not the recorded instance, so it must not set the quitting
        // flag.
        if (instance == this)
        {
            instance = null;
            applicationIsQuitting = true;
        }
    }

    private static T? Find()
    {
        var found = Stage.FindAll<T>().ToList();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }

        return instance = found.FirstOrDefault();
    }

    private static T Create()
    {
        var holder = Stage.Add(new SceneObject("(singleton) " + typeof(T).FullName));
        Log.Info($"[Singleton] An instance of {typeof(T).FullName} is needed, so '{holder.Name}' was created.");
        return holder.Add<T>();
    }
}
