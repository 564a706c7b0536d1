/*
 * Says whether Rotator turns about its own axes or the world's.
 */
namespace Ostrel.App.Games;

public enum PivotAxes { Own, World }
