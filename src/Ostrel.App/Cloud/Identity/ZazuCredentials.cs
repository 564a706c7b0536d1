namespace Ostrel.App.Cloud;

public sealed class ZazuCredentials : OpenIdGrant;
