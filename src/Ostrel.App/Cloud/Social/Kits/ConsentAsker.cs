using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

/// <summary>
/// How a provider asks the user who signs in. It rides on the object that carries the services from scene to scene,
/// which the start scene gives the app's consent dialog; where there is none, nobody can be asked.
/// </summary>
public sealed class ConsentAsker : Component
{
    /// <summary>Asks, and answers once.</summary>
    public Action<Provider, Action<Consent>> Ask { get; set; } = Provider.DeclineWithoutAsking;
}
