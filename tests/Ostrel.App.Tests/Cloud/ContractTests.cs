/*
 * Runs whole account, item and file scenarios through MainData that have to hold on whichever
 * server a subclass connects to. A subclass supplies CodeSentTo, the way a confirmation code
 * reaches the test, and inherits the scenarios. Most of them start with SignIn, which registers,
 * confirms and logs in an address of the test's own. Steps within a scenario depend on those
 * before them, so their order matters.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Web;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.Platform.Net;

namespace Ostrel.App.Tests.Cloud;

/// <summary>What our clients need of any user pool, table and bucket, whoever wrote the server.</summary>
public abstract class ContractTests : CloudRig
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each has its own address and does not collide
    /// with accounts a lasting server has kept.
    /// </summary>
    private readonly string email = $"{Guid.NewGuid():N}@example.org";

    [Fact]
    public void An_account_is_confirmed_signed_in_changed_and_deleted()
    {
        Succeeds(done => MainData.user.Signup(email, Password, done, "Анна", "Орлова"));
        Fails(done => MainData.user.Signup(email, Password, done));
        Assert.Equal((false, "User is not confirmed."), LogIn(email));
        // A wrong code must fail without spoiling the real one, which is used next.
        Fails(done => MainData.user.VerifyUser(email, "000000x", done));
        Succeeds(done => MainData.user.VerifyUser(email, CodeSentTo(email), done));
        Assert.NotEmpty(LogIn(email, "wrong7x").Message);
        Assert.True(LogIn(email).Success, LogText);
        Assert.Equal("Анна", MainData.user.Attribute(UserAttributes.Name));

        Settle();
        Succeeds(done => MainData.user.UpdateUserAttribute(UserAttributes.FamilyName, "Соколова", done));
        // The token is still fresh, so now: true is needed to force the refresh. GetUser then asks
        // the pool again, so the family name checked below is the server's.
        Succeeds(done => MainData.user.RefreshToken(done, now: true));
        Succeeds(MainData.user.GetUser);
        Assert.Equal("Соколова", MainData.user.Attribute(UserAttributes.FamilyName));

        Succeeds(MainData.user.DeleteUser);
        SignOut();
        Assert.False(LogIn(email).Success);
    }

    [Fact]
    public void A_password_is_changed_and_reset()
    {
        SignIn();
        Assert.Equal(CloudException.InvalidPassword, ChangePassword("wrong7x", "second7x")?.Kind);
        // No error object means that the change succeeded.
        Assert.Null(ChangePassword(Password, "second7x"));
        SignOut();
        // LogIn uses the first password by default, which must no longer work.
        Assert.False(LogIn(email).Success);

        Succeeds(done => MainData.user.ForgotPassword(email, done));
        Fails(done => MainData.user.ConfirmForgotPassword(email, "third7x", "000000x", done));
        Succeeds(done => MainData.user.ConfirmForgotPassword(email, "third7x", CodeSentTo(email), done));
        Assert.True(LogIn(email, "third7x").Success, LogText);
        AssertLogHoldsNoSecret(Password, "second7x", "third7x");
    }

    [Fact]
    public void The_item_is_written_read_back_and_deleted()
    {
        SignIn();
        // Quotes, a line break and letters outside ASCII must all come back unchanged.
        MainData.dataManager.PutData("«Маяк» \"1\"\n", "note");
        // Nothing reads this back; an empty value must merely not spoil the others stored with it.
        MainData.dataManager.PutData("", "blank");
        // Written under the identity id itself, but read back below under the key "identity".
        MainData.dataManager.PutData("sealed", MainData.Credentials.identityId);
        EarnProgress("7");
        // Signing out and in again makes the values come from the table and not from memory.
        SignOut();

        Assert.True(LogIn(email).Success, LogText);
        Assert.Equal(["7"], ToursInProgress());
        Assert.Equal("«Маяк» \"1\"\n", MainData.dataManager.GetData("note"));
        Assert.Equal("sealed", MainData.dataManager.GetData("identity"));

        Succeeds(MainData.DeleteAllUserData);
        SignOut();
        // Only the data is gone: the account itself can still log in.
        Assert.True(LogIn(email).Success, LogText);
        Assert.Empty(ToursInProgress());
    }

    [Fact]
    public void A_file_is_stored_fetched_and_served_by_a_signed_address()
    {
        const string key = "OstrelConfig/walldao.json";
        // This letter takes two bytes in UTF-8, so the file is 400,000 bytes long.
        var bytes = Encoding.UTF8.GetBytes(new string('ж', 200_000));
        var progress = new List<float>();
        SignIn();

        Succeeds(done => MainData.storage.PutFile(key, new MemoryStream(bytes), done));
        var fetched = Answer<Stream?>(done => MainData.storage.GetFile(key, done, progress.Add));
        var asked = Stopwatch.StartNew();
        var address = Answer<string?>(done => MainData.storage.GetURL(key, done));
        var waited = (int)Math.Ceiling(asked.Elapsed.TotalSeconds);

        Assert.Equal(bytes, Assert.IsType<MemoryStream>(fetched).ToArray());
        // Equal to its own sorted copy, so progress never goes backwards.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1, progress[^1]);
        Assert.Equal(bytes, Http.GetBlocking(address).Bytes);
        // The address is signed for twenty minutes from when it was made, which is at most "waited" seconds after asking.
        var expires = int.Parse(HttpUtility.ParseQueryString(new Uri(address!).Query)["X-Amz-Expires"]!, CultureInfo.InvariantCulture);
        // An answer after 0.3 seconds gives waited = 1 and allows 1198 to 1200; the extra second
        // leaves room for rounding to whole seconds.
        Assert.InRange(expires, 1200 - waited - 1, 1200);
        // No address is good for more than a week, whatever its signature says.
        var tooLong = Http.GetBlocking(
            address!.Replace($"X-Amz-Expires={expires}", "X-Amz-Expires=604801", StringComparison.Ordinal));
        // 604801 is one second more than 7 × 86,400. The edit also spoils the signature, so the
        // error text shows that the lifetime was what got refused.
        Assert.Equal(400, tooLong.Status);
        Assert.Contains("AuthorizationQueryParametersError", tooLong.Text, StringComparison.Ordinal);
        // A missing file is a result of its own, and the space, the plus sign and the Cyrillic
        // letters in the key must survive encoding for that.
        Assert.True(Answer<FetchedFile>(done => MainData.storage.FetchFile("нет такого+1", done)).IsMissing);
        AssertLogHoldsNoSecret();
    }

    /// <summary>
    /// Must return the newest code for the address, since one test asks twice, first after
    /// registering and then after a password reset.
    /// </summary>
    protected abstract string CodeSentTo(string address);

    private void SignIn()
    {
        Succeeds(done => MainData.user.Signup(email, Password, done));
        Succeeds(done => MainData.user.VerifyUser(email, CodeSentTo(email), done));
        Assert.True(LogIn(email).Success, LogText);
        // Work started by the log-in is finished here, so that it cannot overlap with the test's
        // own steps.
        Settle();
    }

    private CloudException? ChangePassword(string previous, string next) =>
        Answer<CloudException?>(done => MainData.user.ChangePassword(previous, next, (_, error) => done(error)));
}
