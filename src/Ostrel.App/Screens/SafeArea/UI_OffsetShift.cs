/*
 * Shifts once, at start: down by the top strip's height or up by the bottom's.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Moves out of the strip.</summary>
public sealed class UI_OffsetShift : StripFollower
{
    protected override void OnStart() =>
        Transform.Position += Vector3.UnitY * (ThisOffset == OffsetPosition.top ? -StripHeight : StripHeight);
}
