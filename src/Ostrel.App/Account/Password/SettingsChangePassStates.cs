/*
 * Selects the form's operation; Default becomes ChangePass when the form loads.
 */
namespace Ostrel.App.Account;

public enum SettingsChangePassStates { ChangePass, ChangeEmail, ConfirmCode, Default }
