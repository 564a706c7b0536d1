/*
 * Switches a password input between plain and hidden text, using the icon's glyph as the only
 * record of which is in force.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>The eye that shows and hides a password.</summary>
public sealed class ChanggeInputFieldType : Component
{
    private const char show = Glyph.EyeOpen;
    private const char hide = Glyph.EyeClosed;

    public TextInput Input_field { get; set; } = null!;

    /// <summary>
    /// Falls back to the icon on the same object; AccountKit.Password assigns one, because there it
    /// is a child.
    /// </summary>
    public Icon Icon { get => field ??= Require<Icon>(); set; }

    public void Click() => Reveal(Icon.Glyph != show);

    protected override void OnStart() => Reveal(false);

    private void Reveal(bool isShown) =>
        (Icon.Glyph, Input_field.Kind) = isShown ? (show, InputKind.Standard) : (hide, InputKind.Password);
}
