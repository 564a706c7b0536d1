/*
 * Tells whether a picture goes inside the round frame or replaces it.
 */
namespace Ostrel.App.Account;

public enum ImageFitType { InCircle, InsteadOfCircle }
