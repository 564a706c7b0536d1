/*
 * Names pick the packaged typeface's embedded resource; numbers match a text style's weight.
 */
namespace Ostrel.Platform.Ui;

public enum FontWeight { Regular = 400, Medium = 500, SemiBold = 600, Bold = 700 }
