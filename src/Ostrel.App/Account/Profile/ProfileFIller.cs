using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>Another way of switching the profile's groups, for a layout that arranges them the other way round.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name in the profile.
public sealed class ProfileFIller : Component
{
    public SceneObject ProfileGroup { get; set; } = null!;
    public SceneObject ProfileGroupIcon { get; set; } = null!;
    public SceneObject UnderProfileGroup { get; set; } = null!;
    public SceneObject UnderProfileGroupData { get; set; } = null!;
    public SceneObject UnderProfileButtons { get; set; } = null!;

    public ProfileStateController profileController { get; set; } = null!;

    public void SetProfile()
    {
        var isSignedIn = profileController.CurrentState == ProfileStates.Loged;
        ProfileGroupIcon.Active = UnderProfileGroupData.Active = !isSignedIn;
        ProfileGroup.Active = UnderProfileGroup.Active = UnderProfileButtons.Active = isSignedIn;
    }
}
