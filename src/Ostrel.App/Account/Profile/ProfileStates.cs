/*
 * Tells whether the profile shows a signed-in user or a visitor.
 */
namespace Ostrel.App.Account;

public enum ProfileStates { Loged, NotLoged }
