namespace Ostrel.App.Cloud;

public static partial class Models
{
    /// <summary>The values of an order's <c>status</c>. Only <see cref="paid"/> counts as paid.</summary>
    public enum OrderStatus { notConfirmed = 0, inProcess = 1, cancelByPaySystem = 200, payedPrecessing = 2, paid = 3 }

    public abstract class OrderFields : WireRecord
    {
        public long id;
        public long cashdeskId;
        public DateTime creationTime;
        public int status;
        public DateTime confirmationTime;
        public long userId;
        public long processingId;
        public string? processingOrderId;
        public int source;
        public string? deviceId;
        public DateTime payedTime;
        public DateTime cancellationTime;
        public string? paymentUrl;
        public string? phoneNumber;
        public string? email;
    }

    public sealed class Order : OrderFields;

    public abstract class OrderLineFields : WireRecord
    {
        public long id;
        public long onlineOrderId;
        public long price;
        public long goodTypeId;
        public long userId;
        public bool canWrite;
        public string? userName;
        public string? goodTypeName;
    }

    public sealed class Added : OrderLineFields;

    public sealed class Detail : OrderLineFields;

    public sealed class RegisterOrderRequest : WireRecord
    {
        public string? time;
        public string? installationId;
        public string? deviceId;
    }

    public sealed class RegisterOrderResponse : OrderFields;

    public sealed class AddToOrderMeRequest : WireRecord
    {
        public long orderId;
        public long rightTypeId;
        public long amount;
    }

    public sealed class AddToOrderRequest : WireRecord
    {
        public long orderId;
        public long rightTypeId;
        public long amount;
        public long clientId;
    }

    public sealed class AddToOrderResponse : WireRecord
    {
        public Added? added;
        public List<PriceModifier>? priceModifiers;
        public Order? order;
        public List<Detail>? details;
    }

    public sealed class PriceModifier : WireRecord
    {
        public int id;
        public string? name;
        public DateTime validityDateFrom;
        public DateTime validityDateTo;
        public string? timeFrom;
        public string? timeTo;
        public int dayOfWeek;
        public int dayTypeId;
        public int priceType;
        public int priceValue;
        public int overdraft;
        public int calendarId;
        public int clientCategoryId;
        public int order;
        public int roundPosition;
        public int organizationId;
        public int goodTypeTreeId;
        public int counterTypeId;
        public int counterFrom;
        public int withRentOverdraft;
    }

    public sealed class RemoveFromOrderResponse : WireRecord
    {
        public Order? order;
        public List<Detail>? details;
    }

    public sealed class ConfirmOrderRequest : WireRecord
    {
        public string? time;
        public long orderId;
    }

    public sealed class ConfirmOrderRequestEx : WireRecord
    {
        public string? time;
        public long orderId;
        public string? returnUrl;
    }

    public sealed class ConfirmOrderResponse : WireRecord
    {
        public string? paymentUrl;
        public string? returnUrl;
    }

    public sealed class ProcessOrderResponse : OrderFields;

    public sealed class GetOrderRequest : WireRecord
    {
        public long orderId;
    }

    public sealed class GetOrderResponse : WireRecord
    {
        public Order? order;
        public List<Detail>? details;
    }
}
