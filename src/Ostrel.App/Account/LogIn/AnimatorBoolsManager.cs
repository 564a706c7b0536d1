/*
 * Flips the animator's SwitchOff flag, setting the opposite of the value it reads.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

public sealed class AnimatorBoolsManager : Component
{
    public void SwitchOffTriger() =>
        Require<Animator>().SetBool(Lights.SwitchOff, !Require<Animator>().GetBool(Lights.SwitchOff));
}
