namespace Ostrel.App.Cloud;

/// <summary>A request or reply of the ticketing platform. The names of its fields are the JSON member names.</summary>
public abstract class WireRecord
{
    public override string ToString() => JsonForm.WriteIndented(this);
}
