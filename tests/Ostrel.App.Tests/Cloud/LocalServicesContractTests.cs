using System.Web;

namespace Ostrel.App.Tests.Cloud;

public sealed class LocalServicesContractTests : ContractTests
{
    // The letter that confirms an account holds its code inside the link.
    protected override string CodeSentTo(string address) => Services.Inbox.Latest(address) switch
    {
        { Code: { } code } => code,
        var letter => HttpUtility.ParseQueryString(new Uri(letter!.Link!).Query)["confirmation_code"]!,
    };
}
