namespace Ostrel.App.Cloud;

public enum GoogleSignInStatus { Success, ApiNotConnected, Canceled, Error }
