/*
 * Says what a mailed code is for; AccountLetters builds the code's key from the member's name.
 */
namespace Ostrel.LocalServices.Users;

internal enum CodePurpose
{
    SignUp,
    PasswordReset,
    NewEmail,
}
