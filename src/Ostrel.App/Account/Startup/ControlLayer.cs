using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>
/// The start scene's controller: runs the start-up sequence, signs in and picks the next scene. The start step is static,
/// so it also serves the links that arrive when the start scene is long gone.
/// </summary>
public sealed partial class ControlLayer : Component
{
    internal const string CannotLogIn = "CONTROLLER LAYER can't login user";

    public static ControlLayer? instance { get => field.OrNone(); internal set; }

    /// <summary>The name of the account that the start step signed in; empty while there is none.</summary>
    public static string user { get; set; } = "";

    public Texture? LoadingImage { get; set; }

    public UI_Image_Preloader? Preloader { get; set; }

    public static void TryLoginUser(Action<bool> callback)
    {
        if (MainData.user.isLoggedIn)
        {
            Log.Info("Is already loged in");
            Finish(true);
        }
        else if (MainData.HasLocalCredentials())
        {
            StoredSignIn.Run(Finish);
        }
        else
        {
            Finish(false);
        }

        void Finish(bool signedIn)
        {
            user = signedIn ? MainData.user.userID : user;
            callback(signedIn);
        }
    }

    protected override void OnCreated() => Initialise();

    protected override void OnStart()
    {
        if (LoadingImage is not null)
        {
            Preloader?.SetImageSprite(LoadingImage, withFrame: false);
        }

        instance ??= this;
        Start(readLink: true);
    }

    protected override void OnDestroyed() => LoadingImage = null;

    private static void Initialise()
    {
        try
        {
            MainDataInitializer.Init(null, autorefresh: true);
        }
        catch (Exception error)
        {
            Log.Exception(error);

            // A garbled answer, such as a hotspot's sign-in page, needs the message too: its button is the only way on.
            if (error is not UnreachableDocumentException)
            {
                VodazuGameObject.ExecuteOnMainThread.Enqueue(UI_Massage_PassFailed.ConnectionFail);
            }
        }
    }

    private static void Restart()
    {
        Initialise();
        Start(readLink: true);
    }

    private static void Start(bool readLink)
    {
        UI_Massage_PassFailed.buttonCallback = Restart;
        ProcessDeepLinkMngr.OnLinkIncome = Restart;
        Log.Info("CONTROL LAYER || START FUNCTION");

        // No log-in can complete without the configuration, so nothing is tried until a restart has fetched it.
        if (!MainDataInitializer.isInit)
        {
            return;
        }

        if (readLink)
        {
            ReadLatestLink();
        }

        SignIn();
    }

    private static void SignIn()
    {
        if (user.Length > 0 && MainData.user.isLoggedIn)
        {
            ChooseScene("CONTROLLER LAYER There is no tour, but not location");
        }
        else if (user.Length > 0)
        {
            // The scene stays, and the button of its next message must not run the start again.
            UI_Massage_PassFailed.buttonCallback = null;
        }
        else if (MainData.config.HasTicketing)
        {
            new TicketingSignIn(OnSignInEnded).Run();
        }
        else
        {
            TryLoginUser(signedIn =>
            {
                if (!signedIn)
                {
                    Log.Info(CannotLogIn);
                }

                OnSignInEnded(signedIn);
            });
        }
    }

    private static void OnSignInEnded(bool signedIn)
    {
        if (signedIn)
        {
            user = MainData.user.userID;
            ChooseScene("CONTROLLER LAYER There is no tour");
        }
        else
        {
            LoadScene(SceneNames.Menu);
        }
    }

    private static void ChooseScene(string noTourLine)
    {
        if (tour.Length == 0 || location.Length == 0)
        {
            Log.Info(tour.Length == 0 ? noTourLine : "CONTROLLER LAYER There is tour, but not location");
            LoadScene(SceneNames.Menu);
            return;
        }

        Log.Info("CONTROLLER LAYER There are tour and location");
        TrySetTour(tour, tourFound =>
        {
            if (tourFound)
            {
                TrySetLocation(location, OpenLinkedLocation);
            }
            else
            {
                OpenLinkedLocation(false);
            }
        });
    }

    private static void OpenLinkedLocation(bool found)
    {
        location = found ? location : "";
        LoadScene(found ? SceneNames.Tour : SceneNames.Menu);
    }

    private static void LoadScene(string name)
    {
        UI_Massage_PassFailed.buttonCallback = null;
        Stage.LoadInBackground(name);
    }
}
