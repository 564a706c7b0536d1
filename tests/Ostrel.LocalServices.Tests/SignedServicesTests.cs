/*
 * Checks who may do what with the table, the file storage and the functions, and how signatures,
 * sizes and expiry times are judged. CredentialsOf supplies the keys of an account or a guest,
 * TableClient and StorageClient wrap them in library clients aimed at the local origin, and Invoke
 * calls the functions. Tests usually pair a refusal with a look at the stored state, since an
 * error reply alone would not prove that nothing was written.
 */
using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Amazon;
using Amazon.DynamoDBv2;
using Amazon.DynamoDBv2.Model;
using Amazon.Runtime;
using Amazon.Runtime.Signing;
using Amazon.S3;
using Amazon.S3.Model;

namespace Ostrel.LocalServices.Tests;

/// <summary>The table, the storage and the functions, through the cloud library's own signers.</summary>
public sealed class SignedServicesTests : CloudTest
{
    private const string Wall = "OstrelConfig/walldao.json";
    /// <summary>
    /// Cyrillic letters, spaces, a plus and brackets need escaping in an address. Client and server
    /// must escape them alike or the signature does not match.
    /// </summary>
    private const string Guide = "Tour-1/гид + 1 (new).ogg";

    private string Table => Cloud.Settings["userDataTable"];

    private string Bucket => Cloud.Settings["S3BucketName"];

    [Fact]
    public async Task An_identity_touches_only_its_own_item()
    {
        var (id, keys) = await CredentialsOf(Email);
        using var owner = TableClient(keys);
        using var stranger = TableClient((await CredentialsOf("other@post.example")).Keys);
        // The item key is the caller's identity id, and that is what ties an item to its owner.
        var key = new Dictionary<string, AttributeValue> { ["userID"] = new(id) };

        Assert.Equal("userID", (await owner.DescribeTableAsync(Table)).Table.KeySchema.Single().AttributeName);
        Assert.False((await owner.GetItemAsync(Table, key)).IsItemSet);
        // The new dictionary starts as a copy of key, so key itself keeps its single attribute and
        // can serve the later reads and deletes.
        await owner.PutItemAsync(Table, new(key) { ["playerInfo"] = new("{\"ё\":1}") });

        await Assert.ThrowsAsync<AmazonDynamoDBException>(() => stranger.GetItemAsync(Table, key));
        await Assert.ThrowsAsync<AmazonDynamoDBException>(() => stranger.PutItemAsync(Table, key));
        await Assert.ThrowsAsync<AmazonDynamoDBException>(() => stranger.DeleteItemAsync(Table, key));
        // Reading as the owner after the stranger's three attempts shows that the item was neither
        // overwritten nor deleted.
        Assert.Equal("{\"ё\":1}", (await owner.GetItemAsync(Table, key)).Item["playerInfo"].S);

        await owner.DeleteItemAsync(Table, key);
        Assert.Null(Cloud.ItemOf(Email));
    }

    [Fact]
    public async Task Visitors_write_the_wall_alone_and_only_up_to_its_limit()
    {
        // Files added under storage/ are served from the bucket under the rest of their path. Both
        // are put in place before the first request for them.
        AddToEdition("storage/" + Wall, "{}");
        AddToEdition("storage/" + Guide, "sound");
        var (otherId, _) = await CredentialsOf("other@post.example");
        using var visitor = StorageClient((await CredentialsOf(Email)).Keys);
        // An empty set of logins gives guest credentials, which are enough to read but not to
        // write.
        using var guest = StorageClient((await CredentialsOf([])).Keys);
        var severalChunks = new string('w', 300_000);

        await Put(visitor, Wall, severalChunks);
        // Keys that differ from the wall in various ways: an existing file, its checksum, a file
        // that is not there, another identity's folder, and a name that merely begins with the
        // wall's key and so catches a prefix comparison.
        string[] others = [Guide, Guide + ".md5", "Tour-9/Locations/1/Image.jpg", $"{otherId}/photo.jpg", Wall + ".old"];
        foreach (var key in others)
        {
            Assert.Equal("AccessDenied", (await Assert.ThrowsAsync<AmazonS3Exception>(() => Put(visitor, key, "x"))).ErrorCode);
        }

        await Assert.ThrowsAsync<AmazonS3Exception>(() => Put(guest, Wall, "x"));
        // Shifting by 20 turns megabytes into bytes, so 33 becomes 34,603,008. Any exception will
        // do, because a server that stops reading may break the connection before its answer is
        // read.
        foreach (var megabytes in (int[])[33, 40])
        {
            await Assert.ThrowsAnyAsync<Exception>(() => Put(visitor, Wall, new string('w', megabytes << 20)));
        }

        // The wall must still hold the last accepted upload, whole and unmixed with the refused
        // ones.
        Assert.Equal(severalChunks, await Read(Wall));
        Assert.Equal("sound", await Read(Guide));
        Assert.Equal("NoSuchKey", (await Assert.ThrowsAnyAsync<AmazonS3Exception>(() => Read("nothing"))).ErrorCode);
        Assert.Equal("NoSuchKey", (await Assert.ThrowsAnyAsync<AmazonS3Exception>(() => Read(Guide + ".md5"))).ErrorCode);

        Task Put(AmazonS3Client client, string key, string content) =>
            client.PutObjectAsync(new PutObjectRequest { BucketName = Bucket, Key = key, ContentBody = content });

        async Task<string> Read(string key) =>
            await new StreamReader((await guest.GetObjectAsync(Bucket, key)).ResponseStream).ReadToEndAsync();
    }

    [Fact]
    public async Task An_item_counts_attributes_of_every_type_towards_its_limit()
    {
        var (id, keys) = await CredentialsOf(Email);
        using var owner = TableClient(keys);
        var large = new string('a', 250_000);
        // Each value passes the limit only if nested parts are counted: 500,000 raw bytes, a list
        // of twice 250,000, and a map whose string and string set come to 749,999. The second set
        // member drops one letter because the members of a set must differ.
        AttributeValue[] tooLarge =
        [
            new() { B = new MemoryStream(new byte[500_000]) },
            new() { L = [new(large), new(large)] },
            new() { M = new() { ["one"] = new(large), ["two"] = new() { SS = [large, large[1..]] } } },
        ];
        foreach (var value in tooLarge)
        {
            var item = new Dictionary<string, AttributeValue> { ["userID"] = new(id), ["blob"] = value };
            var refusal = await Assert.ThrowsAsync<AmazonDynamoDBException>(() => owner.PutItemAsync(Table, item));
            Assert.Equal("ValidationException", refusal.ErrorCode);
        }

        // Each letter takes two bytes in UTF-8, so this is 380,000 bytes and has to be accepted.
        // Counting the letters in escaped form, at six characters each, would give 1,140,000 and
        // refuse it wrongly.
        var fullOfLetters = new AttributeValue(new string('ж', 190_000));
        await owner.PutItemAsync(Table, new() { ["userID"] = new(id), ["letters"] = fullOfLetters });
        Assert.Equal(fullOfLetters.S, Cloud.ItemOf(Email)!["letters"]);
    }

    [Fact]
    public async Task Only_file_storage_leaves_a_body_unsigned()
    {
        var (id, keys) = await CredentialsOf(Email);
        // The item belongs to the caller and the keys are valid, so the undeclared body hash is
        // the only ground left for refusal.
        var item = new { TableName = Table, Item = new { userID = new { S = id }, note = new { S = "changed on the way" } } };
        var unsigned = new SigV4SigningHandler(keys, RegionEndpoint.EUCentral1, "dynamodb", new SocketsHttpHandler());
        using var client = new HttpClient(unsigned);
        var answer = await Answer.Of(client.SendAsync(new HttpRequestMessage(HttpMethod.Post, Cloud.Origin)
        {
            Content = new StringContent(JsonSerializer.Serialize(item)),
            Headers = { { "X-Amz-Target", "DynamoDB_20120810.PutItem" }, { "X-Amz-Content-SHA256", "UNSIGNED-PAYLOAD" } },
        }));

        Assert.Equal(("SignatureDoesNotMatch", HttpStatusCode.Forbidden), (answer.Error, answer.Status));
        Assert.Null(Cloud.ItemOf(Email));
    }

    [Fact]
    public async Task A_missing_member_of_a_list_is_refused_as_malformed()
    {
        // The function reports the error inside a reply with status 200, while the pool call below
        // reports it as the error of the request itself; hence the two ways of asserting.
        var answers = await Invoke("dedeviridude2020-RazEzor", new { Multiple = new object?[] { null } });
        Assert.Equal(HttpStatusCode.OK, answers.Status);
        Assert.Equal("SerializationException", answers["errorType"]);

        var token = (await SignedIn())["AccessToken"];
        var attributes = await Pool("UpdateUserAttributes", new { AccessToken = token, UserAttributes = new object?[] { null } });
        Assert.Equal("SerializationException", attributes.Error);
    }

    [Fact]
    public async Task A_pre_signed_address_opens_one_file_for_a_while()
    {
        AddToEdition("storage/" + Guide, "sound");
        using var client = StorageClient((await CredentialsOf(Email)).Keys);
        var address = await PreSign(minutes: 20);

        Assert.Equal("sound", (await Get(address)).Text);
        // The path is part of what was signed, so the changed address fails on its signature
        // before anyone asks whether such a file exists.
        Assert.Contains("SignatureDoesNotMatch", (await Get(address.Replace("Tour-1", "Tour-2"))).Text);
        Assert.Contains("Request has expired", (await Get(await PreSign(minutes: -1))).Text);
        // Cutting off the query removes the signature, and the bare address must not open the
        // file.
        Assert.Equal(HttpStatusCode.Forbidden, (await Get(address.Split('?')[0])).Status);

        // However it is signed, an address is good for a week at most.
        Assert.Equal("sound", (await Get(await PreSign(minutes: 7 * 24 * 60))).Text);
        // A week is 604,800 seconds, so the first value is one second too long. Editing the
        // address also spoils its signature, yet the expected error is about the parameters: the
        // range must be checked before the signature.
        foreach (var seconds in (int[])[604_801, int.MaxValue])
        {
            var tooLong = await Get(Regex.Replace(address, @"X-Amz-Expires=\d+", $"X-Amz-Expires={seconds}"));
            Assert.Equal(HttpStatusCode.BadRequest, tooLong.Status);
            Assert.Equal("AuthorizationQueryParametersError", XElement.Parse(tooLong.Text).Element("Code")?.Value);
        }

        // Expiry is counted from the test clock, so a negative number of minutes yields an address
        // that has already run out.
        Task<string> PreSign(int minutes) => client.GetPreSignedURLAsync(new GetPreSignedUrlRequest
        {
            BucketName = Bucket,
            Key = Guide,
            Protocol = Protocol.HTTP,
            Expires = Clock.GetUtcNow().UtcDateTime.AddMinutes(minutes),
        });
    }

    [Fact]
    public async Task Functions_take_only_the_key_pair()
    {
        AddToEdition("video-starts.json", """{"1/2/3": 4.5}""");
        // A known key id with a wrong secret must fail on the signature, whereas the account's own
        // keys below sign correctly and are refused for lack of rights.
        var wrongSecret = new BasicAWSCredentials(Cloud.Settings["DevKeyID"], new string('x', 40));

        Assert.Equal("\"4.5\"", (await VideoStart(null)).Text);
        Assert.Equal("SignatureDoesNotMatch", (await VideoStart(wrongSecret)).Error);
        Assert.Equal("AccessDeniedException", (await VideoStart((await CredentialsOf(Email)).Keys)).Error);

        // The three ids are joined to look up the entry 1/2/3 in the file added above, whose 4.5
        // comes back as a JSON string.
        Task<Answer> VideoStart(AWSCredentials? keys) =>
            Invoke("zozirudorire2020-DodEveveZiver", new { tourid = "1", locationid = "2", stepid = "3" }, keys);
    }

    [Fact]
    public async Task Emotion_answers_add_up_in_XML_that_needs_no_unescaping()
    {
        // The test compares differences and not totals, so answers already counted do not disturb
        // it. Counts parses its reply before returning, so this sequence keeps the old numbers
        // even though it is enumerated later.
        var before = await Counts();
        var answer = new { levelid = 7, emoid = 3 };
        await Invoke("dedeviridude2020-RazEzor", new { multiple = new[] { answer, answer } });

        // Two answers with emoid 3 raise the fourth of six counters by 2 and leave the others
        // alone.
        Assert.Equal([0, 0, 0, 2, 0, 0], (await Counts()).Zip(before, (now, then) => now - then));

        async Task<IEnumerable<int>> Counts()
        {
            var reply = await Invoke("dedeviridude2020-RazEzorResults", new { levels = new[] { 7 } });
            // Only the outer quotes of the JSON string are removed. An escaped quote within the
            // XML would make Parse fail, which is the point of the test.
            return XElement.Parse(reply.Text.Trim('"')).Elements("item").Elements("value")
                .Select(value => (int)value.Element("cnt")!);
        }
    }

    /// <summary>
    /// The region cannot be read from a local address, so it is given for the signature.
    /// </summary>
    private AmazonDynamoDBClient TableClient(AWSCredentials keys) =>
        new(keys, new AmazonDynamoDBConfig { ServiceURL = Cloud.Origin, AuthenticationRegion = "eu-central-1" });

    /// <summary>
    /// Path style keeps the bucket name in the path; as part of the host name it could not be
    /// combined with the numeric address of the local origin.
    /// </summary>
    private AmazonS3Client StorageClient(AWSCredentials keys) =>
        new(keys, new AmazonS3Config { ServiceURL = Cloud.Origin, AuthenticationRegion = "eu-central-1", ForcePathStyle = true });
}
