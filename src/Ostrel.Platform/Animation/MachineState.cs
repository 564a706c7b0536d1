/*
 * Couples a state's name with its clip and enter-and-leave behaviours.
 */
namespace Ostrel.Platform.Animation;

public sealed class MachineState
{
    public string Name { get; set; } = "";

    public Clip Clip { get; set; } = new();

    public List<StateBehaviour> Behaviours { get; set; } = [];
}
