/*
 * Carries the look of a label from the painters to Lettering, with its size in pixels.
 */
using SkiaSharp;

namespace Ostrel.LocalServices.Tiles;

internal sealed record TextStyle(float Size, SKColor Colour, SKColor Halo, bool Bold = false);
