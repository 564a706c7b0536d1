using Ostrel.App.Screens;

namespace Ostrel.App.Account;

/// <summary>Checks of an input that show a term of the entry "LoginErrors" under it when they fail.</summary>
internal static class FieldChecks
{
    public const string Necessary = "LoginErrors_Necessary";
    public const string Format = "LoginErrors_Format";

    /// <summary>Says which ways of writing a number are taken, since a number valid elsewhere may be refused here.</summary>
    public const string PhoneFormat = "LoginErrors_Format_Phone";

    extension(UI_InputField_ErrorHandler input)
    {
        public void Flag(string term) => input.SetError(GetLocalization.GetTerm_fromScreens("LoginErrors", term));

        public bool Passes(bool condition, string term)
        {
            if (!condition)
                input.Flag(term);
            return condition;
        }

        public bool IsFilled(string term = Necessary) => input.CheckOnEmpty(() => input.Flag(term));

        /// <summary>The address as it was checked: blanks around it are a slip of the keyboard, never a part of it.</summary>
        public string Address => input.Text.Trim();

        public bool HoldsEmail(string formatTerm = Format) =>
            input.CheckOnEmailAndEmpty(() => input.Flag(formatTerm), () => input.Flag(Necessary));

        public bool HoldsPhone() => input.CheckOnPhoneAndEmpty(() => input.Flag(PhoneFormat), () => input.Flag(PhoneFormat));
    }
}
