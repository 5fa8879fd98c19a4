/*
 * Builds the login and registration forms as hidden overlays on one canvas and hands them to the
 * save manager, which holds them from then on. Both forms are put together from the same helpers
 * for heading, fields, terms and buttons, so a change to a helper alters both. Each form's
 * behaviour component is made before its controls, because the controls call its methods and it
 * keeps references to them.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.Account;

/// <summary>The login and registration forms, on the persistent root so that the menu and the game share them.</summary>
public static class AccountScreens
{
    /// <summary>
    /// Both dialogs have this width, and the text lines are sized by subtracting from it, so they
    /// follow when it changes.
    /// </summary>
    private const float Width = 620f;
    private const int LongestEmail = 254;
    private const int LongestPassword = 128;

    public static void AddTo(SceneObject managers, CloudSaveDataManager manager)
    {
        SceneObject canvas = managers.Canvas("Account", SortOrders.Dialogs);
        manager.loginSprite = Icons.Person;
        manager.registerSprite = Icons.Plus;
        manager.loginUI = BuildLogin(canvas, manager);
        manager.registerUI = BuildRegister(canvas, manager);
    }

    private static SceneObject BuildLogin(SceneObject canvas, CloudSaveDataManager manager)
    {
        SceneObject screen = canvas.Overlay("Login").Hidden();
        LoginMenuBehaviour login = screen.Add(new LoginMenuBehaviour());
        SceneObject dialog = Header(screen, "Login", "Sign in to bring your planes and stars to this computer.");
        (login.emailInputField, login.passwordInputField) = Fields(dialog);
        login.toggleTermsAgreement = Terms(dialog, login.ToggleTermsAgreement);
        // The link's id inside the text is what tells the link handler which link was clicked, so
        // it has to stay in step with that handler.
        Link(dialog, "Forgot your password? <u><link=forgotPassword>Send a recovery email</link></u>");
        Buttons(dialog, manager.CloseAllUI, "Login", login.LoginClicked);
        return screen;
    }

    private static SceneObject BuildRegister(SceneObject canvas, CloudSaveDataManager manager)
    {
        SceneObject screen = canvas.Overlay("Register").Hidden();
        RegisterMenuBehaviour register = screen.Add(new RegisterMenuBehaviour());
        SceneObject dialog = Header(screen, "Create Account", "Back your progress up and carry it to your other devices.");
        (register.emailInputField, register.passwordInputField) = Fields(dialog);
        register.toggleTermsAgreement = Terms(dialog, register.ToggleTermsAgreement);
        Buttons(dialog, manager.CloseAllUI, "Create Account", register.CreateAccountClicked);
        return screen;
    }

    private static SceneObject Header(SceneObject screen, string title, string line)
    {
        SceneObject dialog = screen.Dialog(title, Width);
        SceneObject heading = dialog.Row("Heading", spacing: 12f).Sized(0f, 30f);
        heading.Icon(Icons.Cloud, 28f, Theme.Accent);
        // The line gets 620 - 110 = 510, which with the icon's 28 and the gap of 12 comes to 550
        // and leaves the rest for the dialog's margins.
        heading.Label(line, 18f, Anchor.Left, Theme.Muted).Sized(Width - 110f, 30f);
        return dialog;
    }

    /// <summary>
    /// Returns the email field first and the password second; both callers unpack the pair in that
    /// order.
    /// </summary>
    private static (InputFieldHandler Email, InputFieldHandler Password) Fields(SceneObject dialog)
    {
        // Each caption sits close above its field, which keeps the taller login form clear of the top banner.
        InputFieldHandler Field(string name, string hint, bool secret, int longest)
        {
            // The group's 74 is the caption's 16, the gap of 6 and the field's 52, so a change to
            // one of them must change the total.
            SceneObject group = dialog.Column(name + " group", spacing: 6f).Sized(0f, 74f);
            group.Caption(name).Sized(0f, 16f);
            TextField field = group.Field(name, hint, secret).Sized(0f, 52f);
            // The limit goes to the text field and to its handler alike, so the two agree.
            field.MaxLength = longest;
            return field.Owner.Add(new InputFieldHandler { textField = field, secureInput = secret, maxLength = longest });
        }

        return (Field("Email", "you@example.com", false, LongestEmail), Field("Password", "At least 6 letters and digits", true, LongestPassword));
    }

    /// <summary>The tick box, whose first child is the tick, and the line with the link to the terms.</summary>
    private static Button Terms(SceneObject dialog, Action toggle)
    {
        SceneObject row = dialog.Row("Terms", spacing: 14f, Anchor.Left).Sized(0f, 36f);
        SceneObject box = row.Panel("Agree", Theme.Raised, 8f).Sized(32f, 32f);
        // The check mark is a child of the tick, so it appears and disappears with it.
        box.Image("Tick", Shapes.Rounded(8f), Theme.Accent).Owner.Icon(Icons.Check, 22f, Theme.Ink);
        // The button is on the box alone, which leaves clicks on the line beside it to the link.
        Button tick = box.Add(new Button());
        tick.Clicked += toggle;
        Label line = row.Label("I agree to the <u><link=termsLink>terms of service</link></u>", 18f, Anchor.Left).Sized(Width - 120f, 30f);
        line.Owner.Add(new TextLinksManager { text = line });
        return tick;
    }

    private static void Link(SceneObject dialog, string text)
    {
        Label line = dialog.Label(text, 18f, Anchor.Left, Theme.Muted).Sized(0f, 28f);
        line.Owner.Add(new TextLinksManager { text = line });
    }

    private static void Buttons(SceneObject dialog, Action back, string caption, Action submit)
    {
        dialog.Divider();
        SceneObject row = dialog.Row("Buttons", spacing: 16f).Sized(0f, Theme.ButtonHeight);
        row.Button("Back", back, Icons.Back).AsBack().Flexible();
        // Enter and the pad's A button submit the form, as a click does.
        row.Button(caption, submit, Icons.Check, ButtonStyle.Primary).WithKeys(Key.Enter, Key.PadA).Flexible(1.4f);
    }
}
