namespace Ostrel.App.Cloud;

public sealed class VKCredentials : OpenIdGrant;
