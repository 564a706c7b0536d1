namespace Ostrel.App.Cloud;

public static partial class Models
{
    public abstract class GoodTypeFields : WireRecord
    {
        public long id;
        public long organizationId;
        public string? name;
        public int kind;
        public int vat;
        public bool requireCount;
        public bool isWritable;
        public bool isIncremental;
        public long goodTypeTreeId;
        public long basePrice;
        public long defaultAmount;
        public long timeLimitationId;
        public long order;
        public long multiplier;
        public bool allowReturn;
        public long delay;
        public bool checkLastPass;
        public int revaluationType;
        public int cardEmissionType;
        public bool hidden;
        public bool softOfflineDefault;
        public int lightIndication;
        public long voiceIndication;
        public long overdraft;
        public int barcodeGenerationAlgorithm;
        public long clientCategoryId;
        public string? symbol;
        public int checkEntryType;
        public bool personalPassSound;
        public string? passSound;
        public bool administrative;
        public bool payOnlyAtCashdesk;
        public bool forcePrintTicket;
        public long usageTimesForPeriod;
        public long usagePeriodDays;
        public bool allowOverdraftOnPlanningExit;
        public int processingReportGroup;
        public bool stopCheckRights;
        public bool createRight;
        public long withRentOverdraft;
    }

    public sealed class GoodType : GoodTypeFields;

    public sealed class TickeType : GoodTypeFields;

    public sealed class InPacket : GoodTypeFields;

    public sealed class AccountType : WireRecord
    {
        public GoodType? goodType;
        public int rightTypeId;
        public string? name;
    }

    public sealed class ServiceTicket : WireRecord
    {
        public int price;
        public TickeType? tickeType;
        public string? name;
        public int rightTypeId;
        public List<InPacket>? inPacket;
    }
}
