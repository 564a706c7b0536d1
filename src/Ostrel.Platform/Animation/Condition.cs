namespace Ostrel.Platform.Animation;

/// <summary>Holds when a parameter has a value. Bools and triggers are 0 and 1; a parameter never set is 0.</summary>
public readonly record struct Condition(string Parameter, float Value)
{
    public static Condition On(string parameter) => new(parameter, 1);

    public static Condition Off(string parameter) => new(parameter, 0);
}
