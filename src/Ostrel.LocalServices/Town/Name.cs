/*
 * Pairs a Russian text with an English one and picks by flag.
 */
namespace Ostrel.LocalServices.Town;

internal sealed record Name(string Ru, string En)
{
    public string In(bool russian) => russian ? Ru : En;
}
