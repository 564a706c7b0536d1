using Amazon;
using Ostrel.App.Cloud;

namespace Ostrel.App.Core;

// Each service is built on first use, by which time the edition's settings are in place.
public static partial class MainData
{
    // The clients reach the store only through the view that each is handed as it is built. It holds nothing.
    private static readonly AbstractStore ClientsView = new CloudView();

    public static AbstractCredentialsManager Credentials
    {
        get => field ??= new AWSZazuCredentialsManager(
            backendConfig["IdentityPoolId"], Region, BuildSettings.ProviderName, ClientsView);
        set;
    }

    public static AbstractFileStorage storage
    {
        get => field ??= new AWSS3FileStorage(CloudCredentials, backendConfig["S3BucketName"], Region, ClientsView);
        set;
    }

    /// <summary>
    /// Set to null, the manager that was built lets go of its data first, so that answers still on their way to it are
    /// ignored; the next use builds another.
    /// </summary>
    public static AbstractDataManager dataManager
    {
        get => field ??= new AWSDynamoDBDataManager(
            backendConfig["DatasetName"], backendConfig["userDataTable"], CloudCredentials, Region, ClientsView);
        set
        {
            if (value is null)
                field?.ClearData();
            field = value;
        }
    }

    // The cloud's own clients sign their requests with the identity pool's keys.
    private static AWSCredentialsManager CloudCredentials => Credentials as AWSCredentialsManager
        ?? throw new InvalidOperationException("The cloud's storage and table need the identity pool's credentials.");

    public static AbstractUser user
    {
        get => field ??= new AWSUser(backendConfig["ClientID"], backendConfig["CognitoUserPoolID"], Region, ClientsView);
        set;
    }

    public static CustomData customData { get; set; } = new();

    private static RegionEndpoint Region => CloudEndpoints.Region(backendConfig);

    /// <summary>
    /// Drops every service, so that the next use builds it from the settings then in place. Answers still on their way
    /// to the old data manager are ignored.
    /// </summary>
    internal static void DropServices() => (Credentials, storage, dataManager, user) = (null!, null!, null!, null!);

    // The store's members as the clients see them; it keeps nothing of its own.
    private sealed class CloudView : AbstractStore
    {
        public override AbstractConfig Settings => backendConfig;

        public override AbstractUser User => user;

        public override AbstractCredentialsManager Credentials => MainData.Credentials;

        public override AbstractDataManager Data => dataManager;

        public override AbstractFileStorage Storage => storage;

        public override string Login { get => login; set => login = value; }

        public override string Password { get => password; set => password = value; }

        public override string IdToken => idToken;

        public override SLTypes LoginType { get => loginType; set => loginType = value; }
    }
}
