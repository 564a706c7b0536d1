/*
 * Names the placement types; LocationPropertyLoader has a class for each but Unknown.
 */
namespace Ostrel.App.Core;

public enum LocationPropertyType { Unknown, GPS, Camera, ImageLabel, Pinned }
