/*
 * Combines ButtonStatus with active or not; OstrelButton picks its colours by it.
 */
namespace Ostrel.App.Screens;

public enum ButtonState { ActiveDefault, UnactiveDefault, ActiveAdditional, UnactiveAdditional }
