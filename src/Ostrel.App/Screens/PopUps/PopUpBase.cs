using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>What sliding pop-ups share: each showing starts afresh, and deferred work runs when it is switched off.</summary>
public abstract class PopUpBase : Component, IPopUp
{
    public bool CanSpawn { get; set; }

    [Transient]
    public bool NeedShape { get; set; }

    [Transient]
    public OnDisableActions? ODA { get; set; }

    public virtual void Shape() => Owner.Active = false;

    /// <summary>Asks to be closed, and to run <paramref name="work"/> afterwards. Only the first request counts.</summary>
    protected void CloseThen(OnDisableActions? work = null)
    {
        if (!NeedShape)
            ODA += work;
        NeedShape = true;
    }

    /// <summary>It was switched off with no work deferred.</summary>
    protected virtual void OnDismissed() { }

    protected override void OnEnabled() => (ODA, NeedShape) = (null, false);

    protected override void OnDisabled()
    {
        if (ODA is { } work)
            work();
        else
            OnDismissed();
    }
}
