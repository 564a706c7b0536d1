/*
 * Names two button states; an unset value reads as User, not Default.
 */
namespace Ostrel.App.Tours;

public enum ButtonPostionState { User, Default }
