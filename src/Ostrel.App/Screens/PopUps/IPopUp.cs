using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>The work that a pop-up defers until it has slid away.</summary>
public delegate void OnDisableActions();

/// <summary>
/// A pop-up that slides up from the bottom. It never hides itself: a button raises <see cref="NeedShape"/>, the host slides
/// it away and calls <see cref="Shape"/>, and the button's real work runs when the object is disabled.
/// </summary>
public interface IPopUp : ISceneNode
{
    /// <summary>Filled, so the host may open it.</summary>
    bool CanSpawn { get; set; }

    /// <summary>It asks to be closed.</summary>
    bool NeedShape { get; set; }

    OnDisableActions? ODA { get; set; }

    /// <summary>The closing motion has ended: clean up, then switch off or destroy the object.</summary>
    void Shape();
}
