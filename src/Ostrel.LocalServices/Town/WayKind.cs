/*
 * Lists the kinds of Way; Path has no width of its own and takes the default.
 */
namespace Ostrel.LocalServices.Town;

internal enum WayKind { Avenue, Street, Lane, Path, Pier, River }
