/*
 * Pairs an attribute's name with its text; equality goes by both.
 */
namespace Ostrel.App.Cloud;

public sealed record AbstractUserAttributeType(string Name, string Value);
