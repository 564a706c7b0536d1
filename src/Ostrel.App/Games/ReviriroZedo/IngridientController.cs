using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Games;

/// <summary>One object of the region game's ring. Its name is part of the cards' keys.</summary>
[Archivable]
public sealed class IngridientController : Component
{
    public const int PlainLook = 0;
    public const int InRegionLook = 1;
    public const int OutsideRegionLook = 2;

    public SceneObject?[] LookObjects { get; set; } = [];

    public void SetLook(int index, Action? callback = null)
    {
        for (var i = 0; i < LookObjects.Length; i++)
            LookObjects[i]?.Active = i == index;
        callback?.Invoke();
    }

    protected override void OnStart()
    {
        SetLook(PlainLook);
        Transform.FaceCamera();
    }
}
