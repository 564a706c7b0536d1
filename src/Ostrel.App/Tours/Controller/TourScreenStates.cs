/*
 * Selects the screen in ChangeScreen, where an unlisted value opens ScoringScreen.
 */
namespace Ostrel.App.Tours;

public enum TourScreenStates { Main, Artefact, AudioGuide, Statistic, Scoring }
