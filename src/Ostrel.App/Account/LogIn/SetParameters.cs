/*
 * Holds the address label, which NotificationController reads back when requesting the code.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>The notification's variable text.</summary>
public sealed class SetParameters : Component
{
    public Label email { get; set; } = null!;
}
