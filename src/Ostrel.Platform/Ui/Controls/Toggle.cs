using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>A button that flips between on and off and shows one of two objects accordingly.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public SceneObject? OnLook { get; set; }

    public SceneObject? OffLook { get; set; }

    /// <summary>Setting it raises <see cref="Changed"/> when it differs.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetQuietly(value);
            if (Owner is { IsLive: true })
                Changed.Raise(value);
        }
    }

    public Signal<bool> Changed { get; } = new();

    public void SetQuietly(bool value)
    {
        isOn = value;
        OnLook?.Active = value;
        OffLook?.Active = !value;
    }

    protected override void OnEnabled() => SetQuietly(isOn);

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
