/*
 * Holds one choice; a null Icon hides the row's icon.
 */
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

public sealed record PointScriptable(Picture? Icon, string PointText);
