/*
 * Tells gallery items apart; Unknown is the default without a type.
 */
namespace Ostrel.App.Core;

public enum GalleryItemType { Unknown, Image, Video }
