using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Lets the label beside it read markup.</summary>
[Archivable]
public sealed class ChangeTextStyle : Component
{
    protected override void OnCreated() => Require<Label>().IsRich = true;
}
