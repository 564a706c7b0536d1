/*
 * Tells mail from SMS, which arrives with an empty subject.
 */
namespace Ostrel.LocalServices;

public enum MessageKind
{
    Mail,
    Sms,
}
