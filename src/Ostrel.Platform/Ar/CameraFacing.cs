/*
 * Picks the camera's side; User turns the session's lens 180 degrees.
 */
namespace Ostrel.Platform.Ar;

public enum CameraFacing { World, User }
