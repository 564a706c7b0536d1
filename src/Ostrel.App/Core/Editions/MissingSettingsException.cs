/*
 * Joins all the given keys into one message.
 */
namespace Ostrel.App.Core;

public sealed class MissingSettingsException(IEnumerable<string> keys)
    : Exception($"The settings are incomplete. Add: {string.Join(", ", keys)}.");
