using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>
/// Something that a scene needs and that takes long to make, made on a worker before the scene is built. A scene built
/// sooner makes it itself; either way it is made once and then shared. Used from the main thread only.
/// </summary>
internal sealed class Ahead<T>(Func<T> make)
{
    private Task<T>? made;

    public T Value
    {
        get
        {
            if (made is not { IsCompletedSuccessfully: true })
                made = Task.FromResult(make());
            return made.Result;
        }
    }

    public void Start() => made ??= BackgroundWork.Run(make);
}
