namespace Ostrel.App.Account;

/// <param name="NeedsTicketing">The row leads to the ticketing platform, which an edition without it does not serve.</param>
public sealed record MenuRow(
    string Tag, string Label, char Icon, bool OpensAddress = false, bool IsShownSignedOut = true, bool NeedsTicketing = false);
