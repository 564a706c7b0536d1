/*
 * Keeps the credentials, the identity and the progress in step with what the account reports, and
 * decides when a log-in counts as finished. Attach hooks the handlers to MainData.user and
 * MainData.dataManager. OnLoginFinished ends in Complete or Abandon, which answer the caller from
 * the main thread's queue; an e-mail log-in first goes through LoadUserData. OnDataSynced fills
 * MainData.playerData after each successful sync.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>The store's reactions to the account, the identity and the user's data. They complete every log-in.</summary>
internal static class AccountEvents
{
    /// <summary>Attaches each handler once, however often a failed start is repeated.</summary>
    public static void Attach()
    {
        // Removing a handler that is not attached does nothing, so the first call passes as well.
        // AcceptsItem and JoinProgress are plain assignments, which a repeat merely overwrites, so
        // Detach leaves them out.
        Detach();
        MainData.user.onPropertyChanged += OnAttributeChanged;
        MainData.user.onPasswordChanged += OnPasswordChanged;
        MainData.user.onTokenChange += OnTokenChanged;
        MainData.user.onLogin += OnLoginFinished;
        MainData.dataManager.onDataSynced += OnDataSynced;
        MainData.dataManager.AcceptsItem = IsProgressReadable;
        MainData.dataManager.JoinProgress = ProgressJoin.Join;
    }

    private static void Detach()
    {
        MainData.user.onPropertyChanged -= OnAttributeChanged;
        MainData.user.onPasswordChanged -= OnPasswordChanged;
        MainData.user.onTokenChange -= OnTokenChanged;
        MainData.user.onLogin -= OnLoginFinished;
        MainData.dataManager.onDataSynced -= OnDataSynced;
    }

    private static void OnAttributeChanged(string name, string? oldValue, string newValue)
    {
        if (name == UserAttributes.Email)
        {
            // The new address must be in MainData.login before the credentials are renewed,
            // because they are saved from there.
            MainData.login = newValue;
            RenewLocalCredentials();
            MainData.StorePasswordToIdentity();
        }
    }

    private static void OnPasswordChanged(string newPassword)
    {
        MainData.password = newPassword;
        RenewLocalCredentials();
        if (MainData.user.isLoggedIn)
        {
            MainData.StorePasswordToIdentity();
        }
        else
        {
            // Without a logged-in user the password waits for the next sync before it goes to the
            // identity.
            MainData.dataManager.OnceSynced(_ => MainData.StorePasswordToIdentity());
        }
    }

    private static void RenewLocalCredentials()
    {
        // Only credentials that are already on the device are renewed, so a user who chose not to
        // be remembered does not become so through a changed password.
        if (MainData.HasLocalCredentials())
        {
            MainData.SaveLocalCredentials(MainData.login, MainData.password);
        }
    }

    private static void OnTokenChanged(string providerName, string token)
    {
        MainData.idToken = token;
        Log.Info("Add credentials for " + providerName);
        MainData.Credentials.AddLogin(providerName, token);
    }

    private static void OnLoginFinished(SLTypes kind, Action<bool, string> callback, bool result, string message)
    {
        if (!result)
        {
            callback(false, message);
            return;
        }

        // The reply is only logged: the log-in neither waits for this attribute nor fails with it.
        MainData.user.UpdateUserAttribute(UserAttributes.LoginType, kind.ToString(), _ => Log.Info("Add custom:loginType"));
        if (kind == SLTypes.EmailLogin)
        {
            LoadUserData(callback);
        }
        else
        {
            // A provider's road has loaded the identity and its data before it logs in.
            Complete(callback);
        }
    }

    private static void LoadUserData(Action<bool, string> callback)
    {
        Log.Info("MainData.Credentials.GetIdentityId");
        MainData.Credentials.GetIdentityId(found =>
        {
            if (!found)
            {
                Abandon(callback, "wrong idenitiy");
                return;
            }

            MainData.RecordIdentityId();
            Log.Info("Subscribe to onDataSynced");
            // The callback is registered before ConnectToDataset starts the sync; the other way
            // round, a quick sync could end unheard and the log-in would never be answered.
            MainData.dataManager.OnceSynced(synced =>
            {
                if (synced)
                {
                    Complete(callback);
                }
                else
                {
                    Abandon(callback, "Data sync failed!");
                }
            });
            MainData.dataManager.ConnectToDataset();
        });
    }

    private static void Complete(Action<bool, string> callback) => VodazuGameObject.ExecuteOnMainThread.Enqueue(() =>
    {
        // The account is noted before the caller hears of the success, so the caller's next steps
        // find it done.
        MainData.user.NoteAccount(MainData.login);
        callback(true, "");
    });

    // The pool has let the user in by now. Left so, the screens would offer tours whose progress could not be saved.
    private static void Abandon(Action<bool, string> callback, string message) =>
        VodazuGameObject.ExecuteOnMainThread.Enqueue(() => MainData.logoff(() => callback(false, message)));

    /// <summary>
    /// Null or empty data counts as readable, as for a user without progress; only text that cannot
    /// be read as PlayerData is refused.
    /// </summary>
    private static bool IsProgressReadable() =>
        MainData.dataManager.GetData() is not { Length: > 0 } stored || Log.Guard(() => JsonForm.Read<PlayerData>(stored));

    private static void OnDataSynced(bool success)
    {
        // A failed sync leaves the player data in memory as it was.
        if (!success)
        {
            return;
        }

        var data = MainData.dataManager;
        MainData.playerData = data.GetData<PlayerData>();
        Log.Guard(MainData.customData.LoadValues);
        FitProgressLists();
        // The name is written only where none is stored, so an existing one is not replaced.
        if (data.GetData(DataNames.IdentityUsername).Length == 0)
        {
            data.PutData(MainData.login, DataNames.IdentityUsername);
        }

        if (data.GetData(DataNames.Username).Length == 0 && MainData.user.isLoggedIn)
        {
            MainData.StorePasswordToIdentity();
        }
    }

    private static void FitProgressLists()
    {
        // A setting that gives no number keeps the present maximum. The maximum must be fixed
        // before the lists are padded to it.
        MainData.MaxLocationsCount =
            XmlReading.OptionalInt(MainData.config.Setting("configs", "maxLocationsCount")) ?? MainData.MaxLocationsCount;
        Log.Info("MaxLocationsCount=" + MainData.MaxLocationsCount);
        // Data is written back only when PadStateLists returns true, which spares a write at other
        // syncs.
        if (MainData.playerData.PadStateLists(MainData.MaxLocationsCount))
        {
            MainData.dataManager.PutData(MainData.playerData);
        }
    }
}
