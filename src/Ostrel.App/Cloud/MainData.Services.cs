namespace Ostrel.App.Core;

// Each service is built on first use, by which time the edition's settings are in place.
public static partial class MainData
{
    public static AWSCredentialsManager Credentials
    {
        get => field ??= new AWSZazuCredentialsManager(
            backendConfig["IdentityPoolId"], CloudEndpoints.Region, BuildSettings.ProviderName);
        set;
    }

    public static AbstractFileStorage storage
    {
        get => field ??= new AWSS3FileStorage(Credentials, backendConfig["S3BucketName"], CloudEndpoints.Region);
        set;
    }

    public static AbstractDataManager dataManager
    {
        get => field ??= new AWSDynamoDBDataManager(
            backendConfig["DatasetName"], backendConfig["userDataTable"], Credentials, CloudEndpoints.Region);
        set;
    }

    public static AbstractUser user
    {
        get => field ??= new AWSUser(backendConfig["ClientID"], backendConfig["CognitoUserPoolID"], CloudEndpoints.Region);
        set;
    }

    public static CustomData customData { get; set; } = new();
}
