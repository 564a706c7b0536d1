/*
 * Holds one file of a mail as its name and bytes.
 */
namespace Ostrel.LocalServices;

public sealed record MailAttachment(string Name, byte[] Content);
