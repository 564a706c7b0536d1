/*
 * Gives a dot's two states, with NotActive as zero and so the start value.
 */
namespace Ostrel.App.Account;

public enum ActiveStatus { NotActive, Active }
