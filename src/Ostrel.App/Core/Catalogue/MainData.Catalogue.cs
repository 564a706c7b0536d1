/*
 * Keeps one current tour id process-wide, empty until set.
 */
namespace Ostrel.App.Core;

public static partial class MainData
{
    public static string CurrentTourId { get; set; } = "";
}
