using Ostrel.Platform.Scenes;
using static Ostrel.App.Cloud.Models;

namespace Ostrel.App.Cloud;

public sealed partial class ZazuAPI
{
    private const string Mobile = "/api/Mobile/";
    private const string PhoneSignInPath = "/api/Account/PhoneRegisterOrSignIn";

    private static string Now => Clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    public void PhoneRegisterOrSignIn(
        string phone, Action<PhoneRegisterOrSignInResponse> callback, Action<Exception>? error = null) =>
        Post(PhoneSignInPath, new PhoneRegisterOrSignInRequest { phone = phone }, callback, error);

    public void PhoneRegisterOrSignInEx(
        string phone, string cardNumber, Action<PhoneRegisterOrSignInResponse> callback, Action<Exception>? error = null) =>
        Post(PhoneSignInPath, new PhoneRegisterOrSignInRequestEx { phone = phone, cardUid = cardNumber }, callback, error);

    public void GetClientInfo(Action<GetClientInfoResponse> callback, Action<Exception>? error = null) =>
        Get(Mobile + "GetClientInfo", callback, error, ("installationId", instID), ("deviceId", devID));

    public void GetAccountTypes(Action<List<AccountType>> callback, Action<Exception>? error = null) =>
        Get(Mobile + "GetAccountTypes", callback, error, ("installationId", instID));

    public void RegisterOrder(Action<long, RegisterOrderResponse> callback, Action<Exception>? error = null)
    {
        var request = new RegisterOrderRequest { time = Now, installationId = Text(instID), deviceId = Text(devID) };
        Log.Info("ZazuApi: RegisterOrder - current request body - " + JsonForm.Write(request));
        Post<RegisterOrderResponse>(Mobile + "RegiserOrder", request, order => callback(order.id, order), error);
    }

    public void AddToOrderMe(
        long orderId, long rightTypeId, long amount, Action<AddToOrderResponse> callback, Action<Exception>? error = null)
    {
        var request = new AddToOrderMeRequest { orderId = orderId, rightTypeId = rightTypeId, amount = amount };
        Log.Info("ZazuApi: AddToOrderMe - current request body - " + JsonForm.Write(request));
        Post(Mobile + "AddToOrder", request, callback, error);
    }

    public void RemoveFromOrder(
        long orderId, long orderDetailId, Action<RemoveFromOrderResponse> callback, Action<Exception>? error = null) =>
        Get(Mobile + "RemoveFromOrder", callback, error, ("orderDetailId", orderDetailId), ("orderId", orderId));

    public void ConfirmOrder(long orderId, Action<ConfirmOrderResponse> callback, Action<Exception>? error = null)
    {
        var request = new ConfirmOrderRequest { time = Now, orderId = orderId };
        Post(Mobile + "ConfirmOrder", request, callback, error, isBounded: false);
    }

    public void ConfirmOrderEx(
        long orderId, string returnUrl, Action<ConfirmOrderResponse> callback, Action<Exception>? error = null)
    {
        var request = new ConfirmOrderRequestEx { time = Now, orderId = orderId, returnUrl = returnUrl };
        Post(Mobile + "ConfirmOrder", request, callback, error, isBounded: false);
    }

    public void ProcessOrder(long orderId, Action<ProcessOrderResponse> callback, Action<Exception>? error = null) =>
        Get(Mobile + "ProcessOrder/" + Text(orderId), callback, error);

    public void GetOrder(long orderId, Action<GetOrderResponse> callback, Action<Exception>? error = null) =>
        Get(Mobile + "GetOrder", callback, error, ("orderId", orderId));

    public void GetServices(Action<GetServicesResponse> callback, Action<Exception>? error = null, int skip = 0, int take = 100)
    {
        var request = new GetServicesRequest
        {
            filter = new() { installationId = instID },
            page = new() { skip = skip, take = take },
        };
        Post(Mobile + "GetServicies", request, callback, error);
    }

    public void GetServiceTickets(long serviceId, Action<List<ServiceTicket>> callback, Action<Exception>? error = null) =>
        Get(Mobile + "GetServiceTickets", callback, error, ("integrationId", intID), ("serviceId", serviceId));

    public void GetAllTickets(Action<List<ServiceTicket>> callback, Action<Exception>? error = null) =>
        Get(Mobile + "GetServiceTickets", callback, error, ("integrationId", intID));

    /// <summary>The platform lists the same ways to pay for every service, so <paramref name="serviceId"/> is not sent.</summary>
    public void GetAccountProcessings(
        long serviceId, Action<List<AccountProcessing>> callback, Action<Exception>? error = null) =>
        Get(Mobile + "GetAccountProcessings", callback, error, ("integrationId", intID));

    public void PayOrder(long orderId, List<Payment> payments, Action<PayOrderResponse> callback, Action<Exception>? error = null)
    {
        var request = new PayOrderRequest { orderId = orderId, payments = payments };
        Log.Error(JsonForm.Write(request));
        Post(Mobile + "PayOrder", request, callback, error, isBounded: false);
    }

    public void GetInstallations(
        int installationId, Action<GetInstallationsResponse> callback, Action<Exception>? error = null,
        int skip = 0, int take = 100)
    {
        var request = new GetInstallationsRequest
        {
            filter = new() { id = installationId },
            page = new() { skip = skip, take = take },
        };
        Post(Mobile + "GetInstallations", request, callback, error);
    }

    public void MergeAccount(
        int IntegrationId, string CardCode, Action<MergeAccountResponse> callback, Action<Exception>? error = null)
    {
        var request = new MergeAccountRequest { integrationId = IntegrationId, cardCode = CardCode };
        Post(Mobile + "MergeAccount", request, callback, error);
    }
}
