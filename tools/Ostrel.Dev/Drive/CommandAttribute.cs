namespace Ostrel.Dev;

/// <summary>Makes a method of <see cref="Phone"/> a command of "./dev drive": WaitFor becomes wait-for.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string help) : Attribute
{
    public string Help => help;
}
