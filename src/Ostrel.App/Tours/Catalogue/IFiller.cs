namespace Ostrel.App.Tours;

/// <summary>A catalogue card that can fill itself again from the item it holds.</summary>
public interface IFiller
{
    void Refill();
}
