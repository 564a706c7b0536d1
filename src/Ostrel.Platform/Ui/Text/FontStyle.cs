/*
 * Says whether a label's text is bold, which overrides its Weight, or italic.
 */
namespace Ostrel.Platform.Ui;

public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }
