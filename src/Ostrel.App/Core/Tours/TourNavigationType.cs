/*
 * Lists the navigation kinds; Tour.LoadFromXMLNode throws on Unknown.
 */
namespace Ostrel.App.Core;

public enum TourNavigationType { Unknown, GPS, QRCode }
