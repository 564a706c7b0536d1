namespace Ostrel.App.Account;

/// <summary>What a row shows: its label, and a value or, without one, an icon.</summary>
public sealed record ButtonFiller(string Name, string AdditionalInfo, char Icon)
{
    public ButtonFiller(string name, char icon) : this(name, "", icon) { }
}
