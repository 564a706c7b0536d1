/*
 * Runs one visitor's session, ends it, resets the process state and runs a second visitor's
 * session, then looks for anything left of the first. Visit starts the app and records the objects
 * and identifying texts that belong to the session. Two checks follow: NotAtStart compares kept
 * static members with their starting values, and StaticsThatHold walks the object graph from the
 * app's static fields in search of what Visit recorded. The reset must come after background work
 * has ended and before the second launch.
 */
using System.Collections;
using System.Reflection;
using Ostrel.App.Account;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Tests.Core.Startup;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tests;

/// <summary>Two visitors, one after the other, in one process.</summary>
public sealed class ProcessStateTests : StartSequenceTest
{
    private const string Link = "https://velmarra.example/?tourid=1&locationid=2&screen=Statistic";
    private const string SecondEmail = "boris@mail.example";
    /// <summary>
    /// How many steps the walk goes from a static field before it stops opening objects.
    /// </summary>
    private const int Depth = 5;

    /// <summary>
    /// With sign-out, the session's own state must already be back at its start before the app
    /// quits; without it, the reset of the process has to clear everything.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_session_finds_nothing_of_the_first(bool signsOut)
    {
        Cloud.UserPool.CreateAccount(SecondEmail, Password);
        var first = Visit(Email);
        ChangeClients();
        if (signsOut)
        {
            Answer(SignOut.Everywhere);
            Assert.True(NotAtStart(StateScope.Session) is [], string.Join("\n", NotAtStart(StateScope.Session)));
        }

        var ranLate = false;
        // No frame is stepped between here and the quit, so the action is still queued when the
        // session ends and would run in the second one if the queue survived.
        VodazuGameObject.ExecuteOnMainThread.Enqueue(() => ranLate = true);
        Stage.Quit();

        // What the first session still has under way answers into the queue; a fresh start leaves none of it.
        Assert.True(SpinWait.SpinUntil(() => !BackgroundWork.IsBusy, Patience), "The first session's work did not end.");
        ProcessState.Forget(StateScope.Process);
        // Checked before the second visit, which fills the same members again.
        Assert.True(NotAtStart(StateScope.Process) is [], string.Join("\n", NotAtStart(StateScope.Process)));
        var second = Visit(SecondEmail);

        Assert.False(ranLate, "An action queued by the first session ran in the second.");
        Assert.Equal((SecondEmail, SecondEmail), (second.UserId, ControlLayer.user));
        Assert.DoesNotContain(MainData.playerData.tourSave, tour => first.Progress.tourSave.Contains(tour));
        // The second session is running by now, so a hit means that a static still leads to the
        // first session, not merely that it is filled.
        Assert.Empty(StaticsThatHold(first));
        Assert.Equal((SecondEmail, MainData.InterfaceLang), (MainData.user.AccountSignedIn, ZazuAPI.getInstance().Language));
        Assert.All(Patiences(), patience => Assert.Equal(CloudRequests.UsualPatience, patience));
    }

    // What a session may change in the clients that the store holds, as tests do and as a visitor's language does.
    private static void ChangeClients()
    {
        (MainData.user.Patience, MainData.storage.Patience) = (TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(2));
        (MainData.dataManager.Patience, CloudCredentials().Patience) = (TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(4));
        (ZazuAPI.getInstance().Patience, MainData.InterfaceLang) = (TimeSpan.FromSeconds(5), "EN");
        // Guards the final comparison: if the changes had not taken hold, the usual patience at
        // the end would prove nothing.
        Assert.NotEqual(CloudRequests.UsualPatience, Patiences()[0]);
    }

    /// <summary>
    /// Looks the clients up anew at each call, so after the restart it reads those of the second
    /// session.
    /// </summary>
    private static TimeSpan[] Patiences() =>
    [
        MainData.user.Patience, MainData.storage.Patience, MainData.dataManager.Patience, CloudCredentials().Patience,
        ZazuAPI.getInstance().Patience,
    ];

    private static CognitoAWSCredentials CloudCredentials() => ((AWSCredentialsManager)MainData.Credentials).Credentials;

    private Session Visit(string email)
    {
        // Stored before the launch, because the start sequence signs in with these credentials and
        // no form is filled in here.
        MainData.SaveLocalCredentials(email, Password);
        Launch(Link);
        NextScene();
        Settle();
        Assert.True(MainData.user.isLoggedIn, string.Join('\n', Logged));
        Assert.Contains(MainData.playerData.tourSave, tour => tour.Id == "1");

        // Compares by reference, so an equal object of the other session is not taken for this
        // one's.
        var owned = new HashSet<object>(ReferenceEqualityComparer.Instance)
        {
            MainData.playerData, MainData.user, MainData.Credentials, MainData.dataManager, MainData.customData,
        };
        // Inactive objects belong to the session as well, and so do the components of each.
        foreach (var item in Stage.Roots.SelectMany(root => root.AllInChildren<SceneObject>(includeInactive: true)))
        {
            owned.Add(item);
            owned.UnionWith(item.Components);
        }

        string[] secrets = [email, MainData.user.userID, MainData.Credentials.identityId, MainData.idToken];
        // Empty texts are dropped because every string contains the empty string, and each text
        // met would count as a find.
        return new(MainData.user.userID, MainData.playerData, owned, [.. secrets.Where(text => text.Length > 0)]);
    }

    /// <summary>The kept static members that the scope forgets and that hold other than at the process's start.</summary>
    private static List<string> NotAtStart(StateScope scope) =>
    [
        .. from member in StaticMembers.Mutable()
           where StaticStateTests.Kept.TryGetValue(member.Name, out var owner) && (scope == StateScope.Process || owner == scope)
           from value in StaticMembers.Values(member.Field)
           where value.Now != value.AtStart
           select $"{member.Name} holds {value.Now}, not {value.AtStart}",
    ];

    /// <summary>
    /// Starts an operation that reports its end through a callback, steps frames until the callback
    /// has run, then lets the app settle.
    /// </summary>
    private void Answer(Action<Action?> operation)
    {
        var answered = false;
        operation(() => answered = true);
        StepUntil(() => answered);
        Settle();
    }

    /// <summary>The app's static members, and what they lead to, that still hold an object or a text of a session.</summary>
    private static List<string> StaticsThatHold(Session session)
    {
        var found = new List<string>();
        // Remembers visited objects by reference, which keeps cycles from going round and reports
        // an object under the first path that reaches it.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // Fields of open generic types cannot be read without type arguments, and literals are
        // constants that no session can change.
        var statics = typeof(MainData).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral);
        foreach (var field in statics)
        {
            Visit(Read(field, null), $"{field.DeclaringType!.Name}.{field.Name}", Depth);
        }

        return found;

        // Texts are searched for the session's secrets, even inside longer strings. An owned
        // object is reported and not opened, as its parts would only repeat the find. Null and
        // value types end the path.
        void Visit(object? value, string path, int depth)
        {
            if (value is string text)
            {
                found.AddRange(session.Secrets.Where(text.Contains).Select(secret => $"{path} holds \"{secret}\""));
            }
            else if (value is not null && !value.GetType().IsValueType && seen.Add(value))
            {
                if (session.Owned.Contains(value))
                    found.Add($"{path} holds {value.GetType().Name}");
                else if (depth > 0)
                    VisitParts(value, path, depth - 1);
            }
        }

        // Opens three kinds of object: a delegate leads to the targets of its handlers, a System
        // collection to its items, and an Ostrel object to its fields. Anything else is a leaf.
        void VisitParts(object value, string path, int depth)
        {
            if (value is Delegate handlers)
            {
                foreach (var handler in handlers.GetInvocationList())
                    Visit(handler.Target, path + " handler", depth);
            }
            else if (value is IEnumerable items && value.GetType().Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
            {
                // The cap of 1000 items keeps a huge or endless sequence from stalling the walk.
                foreach (var (index, item) in items.Cast<object?>().Take(1000).Index())
                    Visit(item, $"{path}[{index}]", depth);
            }
            else if (value.GetType().Namespace?.StartsWith("Ostrel", StringComparison.Ordinal) == true)
            {
                // Reflection on a derived type leaves out the private fields of its bases, so each
                // level is asked for the fields it declares itself.
                for (var type = value.GetType(); type is not null; type = type.BaseType)
                {
                    foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                        Visit(Read(field, value), $"{path}.{field.Name}", depth);
                }
            }
        }
    }

    private static object? Read(FieldInfo field, object? owner)
    {
        // A field whose reading fails in this way counts as null, which Visit passes over, so one
        // such field does not end the walk.
        try
        {
            return field.GetValue(owner);
        }
        catch (TargetInvocationException)
        {
            return null;
        }
    }

    private sealed record Session(string UserId, PlayerData Progress, HashSet<object> Owned, string[] Secrets);
}
