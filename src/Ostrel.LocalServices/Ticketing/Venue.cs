using Ostrel.LocalServices.Pages;

namespace Ostrel.LocalServices.Ticketing;

internal sealed record Venue(int Id, Phrase Name, Phrase Description);
