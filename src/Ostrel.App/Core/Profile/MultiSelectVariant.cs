/*
 * One choice of a multi-select field, identified by its id; -1 means that none was read.
 */
namespace Ostrel.App.Core;

public sealed class MultiSelectVariant
{
    public int id { get; set; } = -1;

    public MultilangText value { get; set; } = new();
}
