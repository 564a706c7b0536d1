namespace Ostrel.App.Cloud;

public static partial class Models
{
    /// <summary>Holds the shop's secrets: never log it.</summary>
    public sealed class AccountProcessing : WireRecord
    {
        public long id;
        public string? name;
        public string? acquirer;
        public long installationId;
        public bool isChangeble;
        public int paymentType;
        public int cashdeskAcquiringDriverId;
        public int processingMode;
        public bool canReturn;
        public long goodTypeId;
        public int slipCopies;
        public string? shopId;
        public string? shopSecret;
        public bool active;
        public int onlineAcquiringDriver;
        public int cashdeskSupport;
        public int callbackType;
        public string? callbackSecret;
        public string? apiKey;
        public bool notCanChangeProcessingOnReturn;
        public bool printCheckCopy;
        public int reportGroup;
        public string? loyalityFormat;
        public bool testMode;
        public bool disableMixedPayment;
        public bool fiscalization;
        public bool canWrite;
        public string? installationName;
        public string? goodTypeName;
    }

    public sealed class PayOrderRequest : WireRecord
    {
        public long orderId;
        public List<Payment>? payments;
    }

    public sealed class Payment : WireRecord
    {
        public long processingId;
        public long accountId;
        public long amount;
    }

    public sealed class PayOrderResponse : OrderFields;
}
