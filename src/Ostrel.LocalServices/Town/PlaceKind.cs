/*
 * Tells kinds of Place apart; the town file can give them by name.
 */
namespace Ostrel.LocalServices.Town;

internal enum PlaceKind { Town, Sight, Water }
