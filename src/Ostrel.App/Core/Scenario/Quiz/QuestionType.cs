/*
 * Tells whether a question has one, several or no correct answers.
 */
namespace Ostrel.App.Core;

public enum QuestionType { single, multiple, none }
