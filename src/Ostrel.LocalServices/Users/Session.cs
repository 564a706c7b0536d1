/*
 * Records one sign-in; UserPool accepts a token only while its session is listed and unexpired.
 */
namespace Ostrel.LocalServices.Users;

internal sealed record Session(string Id, DateTimeOffset Expires);
