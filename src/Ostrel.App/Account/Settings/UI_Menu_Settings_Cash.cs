namespace Ostrel.App.Account;

/// <summary>Keeps the label beside it showing the size of the cache.</summary>
public sealed class UI_Menu_Settings_Cash : Component
{
    public static string OutCashValue => Cashmanager.WholeMegabytes + " МБ";

    private Label OutCashField => field ??= Require<Label>();

    protected override void OnFrame() => OutCashField.Text = OutCashValue;
}
