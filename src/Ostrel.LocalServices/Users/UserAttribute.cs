/*
 * Carries one attribute by name; when a name repeats, UserPool.Create keeps the last value.
 */
namespace Ostrel.LocalServices.Users;

internal sealed record UserAttribute(string Name = "", string Value = "");
