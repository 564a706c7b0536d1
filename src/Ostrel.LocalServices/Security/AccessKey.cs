/*
 * Pairs an id with the secret that proves it.
 */
namespace Ostrel.LocalServices.Security;

internal sealed record AccessKey(string Id, string Secret);
