/*
 * Names a mini player's states; NoTrack is the default it starts in.
 */
namespace Ostrel.App.Tours;

public enum MiniPlayerStatus { NoTrack, Playing, Pause }
