/*
 * Modifiers combine as bits: Shift with Control is 3.
 */
namespace Ostrel.Platform.Ui;

[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Control = 2 }
