/*
 * Selects which letters a TextInput accepts and whether it masks them.
 */
namespace Ostrel.Platform.Ui;

public enum InputKind { Standard, Password, Integer, Decimal }
