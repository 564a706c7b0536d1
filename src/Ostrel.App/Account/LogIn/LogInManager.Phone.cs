/*
 * Signs a user in by phone in two steps: the first sends a number that passes the check and moves
 * on to the code state, the second submits the typed code with that number.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;

namespace Ostrel.App.Account;

public sealed partial class LogInManager
{
    private string phoneNumber = "";

    private void NextStateZazuSMS()
    {
        if (!LogIn.HoldsPhone() || StringEmailCheck.CheckPhone(LogIn.Text) is not (true, { } number))
            return;
        ZazuAPI.getInstance().PhoneRegisterOrSignIn(number, _ =>
        {
            // Kept here because the code state empties the LogIn input, which until then holds the
            // number.
            phoneNumber = number;
            MainState.ChangeState(StateManager.States.InputCode);
        });
    }

    private void NextStateZazuComplete()
    {
        if (LogIn.Text.Length > 0)
            ZazuAPI.getInstance().Login(phoneNumber, StringEmailCheck.AsciiDigits(LogIn.Text), EnterPhoneAccount, refusal => PhoneSignIn.RefuseCode(LogIn, refusal));
    }

    private void EnterPhoneAccount() => PhoneSignIn.EnterAccount(phoneNumber, result =>
    {
        if (PhoneSignIn.IsSuccess(result))
            MainManager.instance?.PreRegistrationLoader();
        else
            PhoneSignIn.ShowFailure();
    });
}
