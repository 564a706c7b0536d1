/*
 * Holds one tutorial step; one with a null Target is logged and skipped.
 */
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

public sealed record TutorialStep(UiRect? Target, string Text, string SpriteName, float FrameSize);
