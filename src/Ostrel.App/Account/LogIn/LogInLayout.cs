/*
 * Builds the one canvas that serves the whole log-in, registration and password reset. The
 * controls of all states stand on it together, and the state manager receives the list of its
 * objects. Build creates the managers first, because the helpers wire taps and submits to them and
 * store the inputs in LogInManager. The form and the decorations each carry an animator, which
 * AnimatorManager drives.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

public static class LogInLayout
{
    private const float BadgeSize = 216;

    public static SceneObject Build()
    {
        // Needed before Form runs, since the error cleaners made there take it from
        // manager.MainState.
        var states = new StateManager();
        var manager = new LogInManager { MainState = states, RememberMe = UI_LogIn_RememberQuestion.Build() };
        states.AnimManager =
            new AnimatorManager { MainManager = states, MainCanvas = Form(manager), Decorations = Decorations() };
        // The picture stays outside the form, so fading MainCanvas does not fade it. The
        // decorations, the notification and the question come after the column as further children
        // of the box.
        var canvas = Kit.Box(
            Kit.Column(Size.Margin, Hero(manager), states.AnimManager.MainCanvas),
            states.AnimManager.Decorations,
            Notification(),
            manager.RememberMe);
        // Taken when the tree is complete; an object added to the canvas later would be missing
        // from the list.
        states.ActiveObjects = [.. canvas.Subtree()];
        return canvas.Named("LogInCanvas").Backed(Look.Paper, radius: 0).OnLayer(Layer.Screens)
            .With(states.AnimManager).With(states).With(manager);
    }

    // On the picture, so that the states which hide the picture hide it too.
    private static SceneObject Hero(LogInManager manager)
    {
        var hero = AccountKit.Hero().Named(LogInObjects.RegistrationNeed);
        Kit.IconButton(Glyph.Back, manager.Leave).Owner.Named(LogInObjects.Leave)
            .At(Anchor.UpperLeft, Size.Margin, Size.Margin, Size.Tap, Size.Tap).SetParent(hero);
        return hero;
    }

    private static SceneObject Form(LogInManager manager)
    {
        // The lambdas read the manager's property when the visitor submits, not now, because this
        // very statement is what assigns it. The same holds for the two passwords.
        manager.LogIn = Kit.Input(onSubmit: () => manager.Submit(manager.LogIn)).Named(LogInObjects.LogIn);
        manager.Password = AccountKit.Password(null, () => manager.Submit(manager.Password)).Named(LogInObjects.Password);
        manager.PasswordConfirmation = AccountKit.Password(null, () => manager.Submit(manager.PasswordConfirmation))
            .Named(LogInObjects.Confirmation);
        manager.LogIn.Owner.With(new UI_LogInRegistration_RequireEmail())
            .Add(new CleanErrors { Main = manager.MainState, Input = manager.LogIn.TrackedFeild });
        manager.Password.Owner.Add(new CleanPassError { Main = manager.MainState, Input = manager.Password.TrackedFeild });
        // Each error line follows its input directly. The animator at the end is required:
        // AnimatorManager looks it up on this object, which becomes its MainCanvas.
        return Kit.Page(
            Kit.Title().Named(LogInObjects.Title),
            Kit.Body().Tinted(Look.Muted).Named(LogInObjects.Hint),
            Kit.Gap(0),
            manager.LogIn,
            ErrorLine(LogInObjects.LogInSubText),
            manager.Password,
            ErrorLine(LogInObjects.PasswordSubText),
            manager.PasswordConfirmation,
            Kit.Button(onTap: manager.ButtonClick).Named(LogInObjects.ButtonCircle),
            Kit.Button(onTap: manager.NextStateResetPasswordComplete).Named(LogInObjects.ButtonChange),
            Kit.Link("LoginRegistration_ForgotPass", manager.NextStateResetPassword).Named(LogInObjects.ForgotPass),
            ConfirmationWait(manager))
            .Named("Form").With(new OpacityGroup()).With(new Animator { Machine = LogInMotions.Canvas });
    }

    private static Label ErrorLine(string name) => Kit.Caption().Tinted(Look.Bad).Named(name);

    /// <summary>
    /// Grouped under one name, so that the whole waiting part can be shown or hidden as one object.
    /// </summary>
    private static SceneObject ConfirmationWait(LogInManager manager) => Kit.Column(Size.Gap,
        Kit.Card(Step(Glyph.Mail, "LoginRegistration_End_Open"), Step(Glyph.Check, "LoginRegistration_End_Return")),
        Kit.Gap(0),
        Kit.Button("LoginRegistration_End_Button", manager.ResendClick).Named(LogInObjects.Resend),
        Kit.Caption("LoginRegistration_End_Resend").Centered()).Named(LogInObjects.RegistrationEnd);

    private static SceneObject Step(char glyph, string term) =>
        Kit.Row(36, Kit.Badge(glyph, Look.Violet, 120), Kit.Body(term).Growing());

    private static SceneObject Decorations()
    {
        // Both circles share one square. Its top lies at 600 - 216 * 0.7 = 448.8, so 70 percent of
        // it overlaps the picture and about 65 units hang below the picture's edge.
        var holder = Kit.Box(
            Circle(LogInObjects.BlueCircle, Glyph.Lock, Look.Indigo, Look.White),
            Circle(LogInObjects.OrangeCircle, Glyph.Account, Look.Gold, Look.Ink))
            .Named(nameof(Decorations))
            .At(Anchor.UpperRight, Size.Margin, AccountKit.HeroHeight - BadgeSize * 0.7f, BadgeSize, BadgeSize);
        // The pivot goes to the middle, so that any turn or scaling is about the centre of the
        // circles.
        holder.Rect.SetPivotInPlace(new Vector2(0.5f));
        return holder.With(new OpacityGroup()).With(new Animator { Machine = LogInMotions.Decorations });
    }

    /// <summary>
    /// Starts hidden, so a circle appears only once something else shows it.
    /// </summary>
    private static SceneObject Circle(string name, char glyph, Color ground, Color ink) =>
        Kit.Box(Kit.Outline(Look.Paper, Picture.Round, Size.Tight), Kit.Icon(glyph, ink).Filling(54))
            .Named(name).Backed(ground, Picture.Round).Hidden();

    private static SceneObject Notification()
    {
        // Both exist before the sheet, because its button calls the one and its address label is
        // stored in the other; they are attached to the sheet at the end.
        var (popUp, parameters) = (new NotificationController(), new SetParameters());
        // A sibling of the sheet's holder and not a part of the sheet, so the dimming fades on its
        // own.
        popUp.Background = Kit.Fill(Look.Scrim).Named("Background").Animated(Motions.Fade).Hidden();
        var sheet = SheetLayout.Card(
            Kit.Badge(Glyph.Mail, Look.Violet),
            Kit.Heading("LoginRegistration_notification_title").Centered(),
            Kit.Body("LoginRegistration_notification_helpText").Tinted(Look.Muted).Centered(),
            parameters.email = Kit.Strong().Centered(),
            Kit.Gap(0),
            Kit.Button("LoginRegistration_notification_button", popUp.ButtonClick).Named(LogInObjects.SendCode))
            .Named(LogInObjects.Notification).TextsFrom(StateManager.Entry).With(parameters).With(popUp);
        return Kit.Box(popUp.Background, SheetLayout.Holder(Layer.Overlays, bottom: 0, sheet));
    }
}
