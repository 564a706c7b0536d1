/*
 * Keeps an asset decoded ahead with its zip entry's checksum and length.
 */
namespace Ostrel.Platform.Archives;

internal sealed record Decoded((uint Crc, long Length) Stamp, string Type, string Name, object Asset);
