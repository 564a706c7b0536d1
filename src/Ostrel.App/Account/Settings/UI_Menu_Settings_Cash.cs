using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>Keeps the label beside it showing the size of the cache.</summary>
public sealed class UI_Menu_Settings_Cash : Component
{
    public static string OutCashValue => InterfaceNumbers.Fill(
        GetLocalization.GetTerm_fromScreens(AccountScreens.Settings, "Settings_CacheSize"), Cashmanager.WholeMegabytes);

    private Label OutCashField => field ??= Require<Label>();

    protected override void OnFrame() => OutCashField.Text = OutCashValue;
}
