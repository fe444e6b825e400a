/*
 * Builds the settings window: switches for music and sounds, the language, sign-in, accounts where
 * there are any, and links to the web. Each row is a term with a control, put together by
 * SettingRow. The language button and its popup are made together but placed apart, the button in
 * a row and the popup beside the card. LanguageChooser joins them: the list calls Choose, and its
 * two events update the text on the button and close the popup.
 */
using Sprindle.ParentalZone.Windows;
using Sprindle.ParentalZone.Zone.Shell;
using Sprindle.Services.Accounts;
using Sprindle.Services.SignIn;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Choosers;

namespace Sprindle.Scenes.ParentalZone.Zone;

public static partial class ParentalZoneScreen
{
    /// <summary>The sound switches, the language, and those links whose addresses are set.</summary>
    private static Node Settings(IWindow accounts)
    {
        var content = new Node("Settings").Stretched().Inactive();
        var window = new WindowItem(content);
        var links = new WebLinksOpener();
        // Links with an empty address are dropped here, and if none is left the whole row is left
        // out. The addresses are read once, while the window is being built.
        var set = WebLinksOpener.Links.Where(link => link.Address().Length > 0).ToArray();
        var languages = Language(out var languagePopup);
        var card = Card("zone/settings/title",
            Kit.Column(22,
                SettingRow("zone/settings/music", SoundSwitch(Switcher.SoundType.Background)),
                SettingRow("zone/settings/sounds", SoundSwitch(Switcher.SoundType.GameSound)),
                SettingRow("zone/settings/language", languages),
                SettingRow("zone/settings/sign-in", SignIn()),
                AccountSaver.HasAccounts
                    ? SettingRow("zone/settings/accounts", Kit.TextButton("zone/settings/accounts-open", Palette.Sky, 360)
                        .Named("Open accounts").OnClick(accounts.Open))
                    : null).At(0, -52),
            set.Length == 0 ? null : Kit.Row(24, set.Select(link =>
                Kit.TextButton($"zone/links/{link.Word}", Palette.Sky, 320).OnClick(() => link.Open(links)))).At(0, -300),
            links);
        return new Node("Settings window").Stretched().With(
            content.With(card, Kit.BackButton().OnClick(window.Close), languagePopup), window);
    }

    /// <summary>Grey, since this computer has no account service: a tap says so, and stores and sends nothing.</summary>
    private static Node SignIn()
    {
        var client = SignInClientFactory.GetInstance();
        var button = Kit.TextButton("zone/settings/sign-in-button", client.IsAvailable ? Palette.Sky : Palette.Grey, 360).Named("Sign in");
        // Said in place of the row's name, which it covers while it is shown.
        var said = Kit.Term("zone/settings/sign-in-unavailable", 34, Quiet, Anchor.Left).Named("Sign-in said").Sized(620, 110)
            .At(-550, 0).Inactive();
        // The callback takes true for signed in. The notice and the row's name are switched to
        // opposite states, so they don't overlap, and a later success restores the name.
        var signIn = new SignInWithGoogle(button, client, signedIn =>
        {
            said.IsActive = !signedIn;
            // The name belongs to the row, which doesn't exist while SignIn runs, so it is looked
            // up when the answer comes. The way leads from the notice to the sign-in node and on
            // to the row; another node in between would break the search, and the name would then
            // stay visible under the notice.
            if (said.Parent?.Parent?.FindNode("zone/settings/sign-in") is { } name)
                name.IsActive = signedIn;
        });
        return new Node("Sign-in").Sized(360, Kit.Touch).With(button.OnClick(signIn.OnSignIn), said, signIn);
    }

    /// <summary>
    /// A row is at least 100 high and grows with a taller control: one of 150 gives 150.
    /// </summary>
    private static Node SettingRow(string term, Node control) => new Node(term).Sized(1000, MathF.Max(100, control.Size.Y)).With(
        Kit.Term(term, 52, alignment: Anchor.Left).Sized(600, 80).At(-200, 0), control.At(350, 0));

    private static Node SoundSwitch(Switcher.SoundType type)
    {
        // The knob carries the Button and the track the colour. Switcher gets both, with blue and
        // grey as the two colours and the type of sound it stands for.
        var knob = new Node("Knob").Sized(Kit.Touch).At(36, 0).With(Image.HitArea(), new Button(),
            Kit.Disc(64, Color.White));
        var track = Kit.Patch(200, 92, Palette.Sky, Box.Round).Named($"{type} switch");
        return track.With(knob, new Switcher(knob.Get<Button>(), track.Get<Box>(), Palette.Sky, Palette.Grey, type));
    }

    /// <summary>The button that shows the language and opens the list of languages.</summary>
    private static Node Language(out Node popup)
    {
        var chooser = new LanguageChooser();
        // The names are looked up once, at building. The current language must be among
        // Localization.Languages, or the lookup for the button's text below throws.
        var names = Localization.Languages.ToDictionary(language => language, language => Localization.Text($"language/{language}"));
        var button = Kit.Card(360, Kit.Touch, Palette.Sky, Box.Round).Named("Language").Pressable(SoundType.Tap,
            Kit.Text(names[Localization.Language], 46, Color.White).Named("Shown").Stretched(30, 10).With(new RichText().As(out var shown)));
        // The card's height grows by 140 for each language on top of a fixed 140, so three
        // languages make 560.
        var list = Kit.Card(620, 140 + Localization.Languages.Count * 140, radius: 56).Named("Languages").With(
            Image.HitArea(),
            Kit.Column(16, Localization.Languages.Select(language =>
                Kit.TextButton($"language/{language}", Palette.Cream, 480).Named(language)
                    .OnClick(() => chooser.Choose(language)))),
            Kit.CloseButton().Named("Close languages"));
        // The list starts at scale 0 inside an inactive popup, and LanguagePopupOpener is given
        // both, along with the buttons that open and close it.
        popup = new Node("Language popup") { Layer = Rig.PopupLayer }.Stretched().With(Kit.Dim(), list.Scaled(0)).Inactive();
        var opener = new LanguagePopupOpener(popup, button.Get<Button>(), list.FindNode("Close languages")!.Get<Button>(), list);
        chooser.Chosen += _ => opener.ClosePopup();
        return button.With(chooser, opener, new LanguageTextChanger(chooser, shown, names));
    }

    private sealed class LanguageChooser : Component, IItemSwitchedNotifier<string>
    {
        /// <summary>
        /// Raised only when the language was really set, so the text on the button doesn't change
        /// after a refused choice.
        /// </summary>
        public event Action<string>? OnItemSwitched;

        /// <summary>
        /// Raised after each choice, set or not, so that a tap on a language closes the popup in
        /// either case.
        /// </summary>
        public event Action<string>? Chosen;

        public void Choose(string language)
        {
            // The language is set before either event goes out, so handlers already find the new
            // one in Localization.
            if (Localization.TrySetLanguage(language))
                OnItemSwitched?.Invoke(language);
            Chosen?.Invoke(language);
        }
    }
}
