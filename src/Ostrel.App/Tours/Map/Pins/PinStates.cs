/*
 * The states of a pin; UI_Tour_PinCreater draws Default and Sponsor alike.
 */
namespace Ostrel.App.Tours;

public enum PinStates { Default, Active, Passed, Sponsor }
