/*
 * Tells TileRenderer which of the two painters draws a tile.
 */
namespace Ostrel.LocalServices.Tiles;

internal enum TileSet { Town, Museum }
