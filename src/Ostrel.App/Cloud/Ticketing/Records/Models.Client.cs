namespace Ostrel.App.Cloud;

public static partial class Models
{
    public sealed class GetClientInfoResponse : WireRecord
    {
        public User? user;
        public string? displayName;
        public List<Account>? accounts;
        public List<Ticket>? tickets;
        public string? qrCode;
        public Category? category;
        public List<Card>? cards;
    }

    public abstract class UserFields : WireRecord
    {
        public long id;
        public string? email;
        public bool emailConfirmed;
        public string? phoneNumber;
        public bool phoneNumberConfirmed;
        public string? name;
        public string? surname;
        public string? patronomic;
        public string? displayName;
        public string? culture;
        public string? birthday;
        public int gender;
        public bool allowMailing;
        public long externalId;
        public bool isOrganization;
        public string? inn;
        public string? document;
    }

    public sealed class User : UserFields;

    public sealed class Account : WireRecord
    {
        public int id;
        public int rightTypeId;
        public int amount;
        public string? name;
        public int order;
        public string? currency;
        public Right? right;
        public GoodType? goodType;
    }

    public sealed class Right : WireRecord
    {
        public long id;
        public long goodTypeId;
        public long cardId;
        public long amount;
        public string? from;
        public string? to;
        public string? lastUse;
        public long userId;
        public bool confirmed;
        public bool returned;
        public long packetId;
        public string? activateTime;
        public long usageTimes;
        public string? usageTill;
        public bool test;
    }

    public sealed class Ticket : WireRecord
    {
        public int amount;
        public string? name;
        public string? from;
        public string? to;
        public int id;
        public int rightTypeId;
        public Right? right;
        public GoodType? goodType;
    }

    public sealed class Category : WireRecord
    {
        public long id;
        public long installationId;
        public string? name;
        public long order;
        public bool personalPassSound;
        public string? passSound;
        public bool isChild;
        public int lightIndication;
        public bool autoAssign;
    }

    public sealed class Card : WireRecord
    {
        public long id;
        public string? code;
        public long userId;
        public string? boardNumber;
        public long installationId;
        public long goodTypeId;
        public bool isDiscount;
        public string? sellDate;
        public bool isVirtual;
        public bool isBlocked;
        public bool canWrite;
        public int emissionType;
        public string? userName;
        public string? installationName;
        public string? goodTypeName;
    }
}
