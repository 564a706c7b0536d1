/*
 * Holds the user's progress in memory, blank at first; ForgetVisitor replaces it with a new
 * record.
 */
namespace Ostrel.App.Core;

public static partial class MainData
{
    public static PlayerData playerData { get; set; } = new();
}
