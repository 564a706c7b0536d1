using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>The parts of a menu row.</summary>
public sealed class MenuObjectFil : Component
{
    public Icon Icon { get; set; } = null!;

    public Label Name { get; set; } = null!;
}
