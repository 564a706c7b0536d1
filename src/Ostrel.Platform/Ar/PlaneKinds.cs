/*
 * Flags that choose whether the ground, walls or both are sought.
 */
namespace Ostrel.Platform.Ar;

[Flags]
public enum PlaneKinds { Horizontal = 1, Vertical = 2, All = Horizontal | Vertical }
