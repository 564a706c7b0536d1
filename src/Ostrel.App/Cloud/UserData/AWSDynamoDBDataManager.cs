using System.Text.Json;
using Amazon;
using Amazon.DynamoDBv2;
using Amazon.DynamoDBv2.Model;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

/// <summary>
/// Keeps the user's item in memory and writes it whole after every change. Loads, writes and deletes go out in order,
/// one at a time, so that a load never overtakes a write. The progress record that the table has not confirmed is also
/// kept on disk, and each write first reads the table again, so that progress made on another device is joined, not
/// overwritten. Used on the main thread only.
/// </summary>
/// <param name="store">The store that holds this manager, as the cloud's clients see it.</param>
public sealed class AWSDynamoDBDataManager(
    string datasetName, string tableName, AWSCredentialsManager credManager, RegionEndpoint region, AbstractStore store)
    : AbstractDataManager
{
    private const string UnreadableSuffix = ".unreadable";
    private const float SecondsBetweenResends = 5;

    // Made by the first request, on its worker thread: loading the library would hold up the first frame.
    private readonly Lazy<AmazonDynamoDBClient> client = new(() =>
        new(credManager.Credentials, CloudEndpoints.Configure(store.Settings, new AmazonDynamoDBConfig(), "DataEndpoint", region)));

    private readonly SerialQueue requests = new();
    private UserItem? dataset;
    private double resendTime;
    private int failedWrites;

    // Advances with every ClearData, so that a load begun before it cannot bring the item back.
    private int generation;

    public override string GetData(string name = "") => dataset?.Find(AttributeFor(name)) ?? "";

    public override T GetData<T>(string name = "")
    {
        if (dataset?.Find(AttributeFor(name)) is { } text)
        {
            try
            {
                return JsonForm.Read<T>(text);
            }
            catch (JsonException)
            {
                var aside = AttributeFor(name) + UnreadableSuffix;
                Log.Error($"A cloud data entry is unreadable. It is kept as \"{aside}\" and starts afresh.");
                dataset.Set(aside, text);
            }
        }

        var value = new T();
        PutData(value, name);
        return value;
    }

    public override void PutData<T>(T value, string name = "") => Store("PutItemAsync<T>", name, JsonForm.Write(value));

    public override void PutData(string text, string name = "") => Store("PutItemAsync", name, text ?? "");

    public override void DeleteData(string key, Action<bool> callback) => Delete("DeleteItemAsync", key, callback);

    public override void DeleteData<T>(string key, Action<bool> callback)
    {
        remoteData = false;
        Delete("DeleteItemAsync<T>", key, callback);
    }

    public override void ClearData()
    {
        Log.Info("ClearData");
        dataset = null;
        generation++;
        credManager.ClearLogins();
    }

    public override void ConnectToDataset()
    {
        Log.Info("ConnectToDataset");
        Log.Info("Tablename is " + tableName);
        Log.Info("Credentials logins " + credManager.Credentials.LoginsCount);
        var asking = generation;
        requests.Add(done => LoadTable(asking, success =>
        {
            done();
            OnDataSynced(success);
        }));
    }

    public override void Flush(Action callback)
    {
        if (dataset is not { HasUnsavedEntries: true })
        {
            callback();
            return;
        }

        if (requests.IsIdle && Network.IsReachable)
        {
            QueueWrite();
        }

        requests.Add(done =>
        {
            done();
            callback();
        });
    }

    private string AttributeFor(string name) =>
        string.IsNullOrEmpty(name) ? datasetName : name == dataset?.IdentityId ? DataNames.Escrow : name;

    private void LoadTable(int asking, Action<bool> loaded) => CloudRequests.Start(
        Patience,
        watchdog => client.Value.DescribeTableAsync(tableName, watchdog.Token),
        _ => LoadOnceIdentified(asking, loaded),
        Failure("LoadTableAsync is failed. ", loaded));

    // A download that renews the tokens forgets the identity for a moment, also in the middle of a sign-in.
    private void LoadOnceIdentified(int asking, Action<bool> loaded)
    {
        if (credManager.identityId != "" || generation != asking)
        {
            LoadItem(asking, loaded);
            return;
        }

        credManager.GetIdentityId(found =>
        {
            if (found)
            {
                LoadOnceIdentified(asking, loaded);
            }
            else
            {
                loaded(false);
            }
        });
    }

    private void LoadItem(int asking, Action<bool> loaded)
    {
        var identityId = credManager.identityId;
        Log.Info("iid=" + identityId);
        Log.Info("GetItemAsync...");
        var request = new GetItemRequest(tableName, UserItem.Key(identityId), consistentRead: true);
        CloudRequests.Start(
            Patience,
            watchdog => client.Value.GetItemAsync(request, watchdog.Token),
            answer =>
            {
                Log.Info("GetItemAsync is successful. ");
                if (generation == asking)
                {
                    dataset = dataset?.IdentityId == identityId ? dataset : new UserItem(identityId);
                    RestoreUnsent(dataset);
                    dataset.Merge(answer.Item, Join);
                    if (dataset.HasUnsavedEntries)
                    {
                        KeepUnsent(dataset);
                        QueueWrite();
                    }
                }

                loaded(generation == asking);
            },
            Failure("GetItemAsync failed. ", loaded));
    }

    private void Store(string logLine, string name, string text)
    {
        if (dataset is null)
        {
            Log.Warning("No user data is loaded, so a change is not stored in the cloud.");
            return;
        }

        Log.Info(logLine);
        remoteData = false;
        dataset.Set(AttributeFor(name), text);
        KeepUnsent(dataset);
        QueueWrite();
    }

    private void QueueWrite()
    {
        var (item, failuresBefore) = (dataset, failedWrites);
        requests.Add(done =>
        {
            // Writes that queued up behind a failed one would each wait out the time limit; the resend covers them.
            if (item is null || item != dataset || failedWrites != failuresBefore)
            {
                done();
            }
            else
            {
                Write(item, done);
            }
        });
    }

    // Another device of the account may have written since the last load: its entries are taken over, and its
    // progress joined with this one's, before the item goes out whole.
    private void Write(UserItem item, Action done)
    {
        var request = new GetItemRequest(tableName, UserItem.Key(item.IdentityId), consistentRead: true);
        CloudRequests.Start(
            Patience,
            watchdog => client.Value.GetItemAsync(request, watchdog.Token),
            answer =>
            {
                if (item != dataset)
                {
                    done();
                    return;
                }

                item.Merge(answer.Item, Join);
                KeepUnsent(item);
                Put(item, done);
            },
            Failure("GetItemAsync before a write failed. ", _ => FailWrite(done)));
    }

    private void Put(UserItem item, Action done)
    {
        var snapshot = item.Snapshot();
        CloudRequests.Start(
            Patience,
            watchdog => client.Value.PutItemAsync(tableName, snapshot, watchdog.Token),
            _ =>
            {
                Log.Info("PutItemAsync is succesful.");
                item.MarkSaved(snapshot);
                KeepUnsent(item);
                done();
            },
            Failure("PutItemAsync failed. ", _ => FailWrite(done)));
    }

    private void FailWrite(Action done)
    {
        failedWrites++;
        PlanResend();
        done();
    }

    private string Join(string attribute, string stored, string mine) =>
        attribute == datasetName && JoinProgress is { } join ? join(stored, mine) : mine;

    private void KeepUnsent(UserItem item) =>
        UnsentProgress.Write(item.IdentityId, item.Unsaved().GetValueOrDefault(datasetName));

    private void RestoreUnsent(UserItem item)
    {
        if (UnsentProgress.Read(item.IdentityId) is { } text)
        {
            Log.Info("Progress that was not sent before is sent now.");
            item.Restore(new Dictionary<string, string> { [datasetName] = text });
        }
    }

    private void PlanResend()
    {
        resendTime = Clock.Time + SecondsBetweenResends;
        Stage.FrameStarting -= ResendWhenDue;
        Stage.FrameStarting += ResendWhenDue;
    }

    private void ResendWhenDue()
    {
        if (dataset is not { HasUnsavedEntries: true })
        {
            Stage.FrameStarting -= ResendWhenDue;
        }
        else if (!Network.IsReachable)
        {
            // Due the moment that the connection returns.
            resendTime = Clock.Time;
        }
        else if (Clock.Time >= resendTime && requests.IsIdle)
        {
            // The account's tokens may have run out while the connection was down.
            Stage.FrameStarting -= ResendWhenDue;
            store.User.RefreshToken((_, _) => QueueWrite());
        }
    }

    private void Delete(string logLine, string key, Action<bool> callback)
    {
        Log.Info(logLine);
        requests.Add(done =>
        {
            CloudRequests.Start(
                Patience,
                watchdog => client.Value.DeleteItemAsync(tableName, UserItem.Key(key), watchdog.Token),
                _ =>
                {
                    Log.Info("DeleteItemAsync is succesful.");
                    if (dataset?.IdentityId == key)
                    {
                        // A resend must not bring the deleted item back.
                        dataset.MarkSaved(dataset.Snapshot());
                    }

                    UnsentProgress.Write(key, null);

                    Finish(true);
                },
                Failure("DeleteItemAsync failed. ", Finish));

            void Finish(bool success)
            {
                done();
                callback(success);
            }
        });
    }

    private static Action<CloudException> Failure(string logLine, Action<bool> callback) => error =>
    {
        Log.Info(logLine + error.Message);
        callback(false);
    };
}
