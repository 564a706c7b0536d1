/*
 * Selects the entry of ARPopUp's table that supplies texts and buttons.
 */
namespace Ostrel.App.Screens;

public enum ARPopUpType { FollowO, ExitQuestion, LetsPhoto, letsFindArtifact, Congratulation, AllArtifacts }
