/*
 * Tells the opener of a share sheet whether its file was handed over.
 */
namespace Ostrel.Platform.Media;

public enum ShareResult { NotShared, Shared }
