using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>The keyboard and the one component that has its focus. Input is queued and applied at the start of a frame.</summary>
public static class Keyboard
{
    private static readonly Queue<Action<IKeyHandler>> Queue = new();

    static Keyboard() => Stage.FrameStarting += Apply;

    public static IKeyHandler? Focus
    {
        get;
        set
        {
            var former = field;
            field = value;
            if (former != value)
                former?.OnFocusLost();
        }
    }

    /// <summary>An input has the focus, so a phone would be showing its on-screen keyboard now.</summary>
    public static bool IsVisible => Focus is not null;

    /// <summary>
    /// The device draws a keyboard over the lower part of the screen while an input has the focus. The window types with
    /// the computer's own keys and draws none, so nothing needs to make room for one.
    /// </summary>
    public static bool HasOnScreenKeyboard { get; set; }

    /// <summary>A drawn keyboard covers the lower part of the screen now.</summary>
    public static bool CoversScreen => HasOnScreenKeyboard && IsVisible;

    public static void Type(string text) => Queue.Enqueue(focus => focus.OnText(text));

    public static void Press(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Queue.Enqueue(focus => focus.OnKey(key, modifiers));

    internal static void NoticePress(SceneObject? pressed)
    {
        if (Focus is Component holder && pressed?.IsWithin(holder.Owner) != true)
            Focus = null;
    }

    private static void Apply()
    {
        if (Focus is Component { IsRunning: false })
            Focus = null;

        // Keys typed right after a click belong to whatever that click focuses.
        while (!Pointer.HasQueuedInput && Queue.TryDequeue(out var input))
        {
            if (Focus is { } focus)
                input(focus);
        }
    }
}
