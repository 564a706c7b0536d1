/*
 * Selects how a track blends neighbouring keys; Step holds the earlier.
 */
namespace Ostrel.Platform.Animation;

public enum Ease { Linear, In, Out, InOut, Step }
