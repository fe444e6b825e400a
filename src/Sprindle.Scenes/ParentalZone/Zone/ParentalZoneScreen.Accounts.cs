using Sprindle.Foundation.Utils.Dates;
using Sprindle.Foundation.Utils.Properties;
using Sprindle.ParentalZone.Windows;
using Sprindle.ParentalZone.Zone.Profile;
using Sprindle.Services.Accounts;

namespace Sprindle.Scenes.ParentalZone.Zone;

public static partial class ParentalZoneScreen
{
    private const int AccountPlaces = 4;

    /// <summary>Where the buttons of an account's row end, short of the row's right edge.</summary>
    private const float RowEnd = 356;

    /// <summary>The local accounts: each with its main mark or a switch, and the profile of the one chosen, to edit.</summary>
    private static Node Accounts()
    {
        var content = new Node("Accounts").Stretched().Inactive();
        var window = new WindowItem(content);
        var updater = new AccountUpdater();
        var (displayers, binders, places) = (new List<IAccountDisplayer>(), new List<AccountBinder>(), new List<Node>());
        var profile = AccountProfile(updater, out var datePopup);
        for (var i = 0; i < AccountPlaces; i++)
        {
            var binder = new AccountBinder();
            var setter = new MainAccountSetter(binder);
            // Both as wide as their words in the language shown, and kept inside the row on its right.
            var main = Kit.Card(220, 80, Palette.Sun, Box.Round).Named("Main").Pivoted(Anchor.Right).At(RowEnd, 0)
                .With(Kit.Term("zone/accounts/main", 36).Stretched(16, 8), new FitsText(20, 200, 420));
            var switchTo = Kit.TextButton("zone/accounts/switch", Palette.Sky, 330).Named("Make main").Pivoted(Anchor.Right).At(RowEnd, 0)
                .With(new FitsText(40, 260, 480));
            var place = Kit.Card(760, 130, Color.White, 40).Named($"Account {i + 1}").With(
                Kit.Text("", 46, alignment: Anchor.Left).Named("Name").Sized(360, 64).At(-170, 0).Having(out Label name),
                main, switchTo, binder, setter, new UserSettingsDisplayer(name, main, switchTo).As(out var displayer));
            switchTo.OnClick(() =>
            {
                setter.SetMainAccount();
                content.Get<AccountsList>().Show();
            });
            place.Add(new Button(() =>
            {
                if (binder.GetBindedAccount() is { } account)
                {
                    updater.Bind(account);
                    profile.IsActive = true;
                    profile.Get<UserProfileDisplayer>().Show();
                    profile.FindNode("New name")!.Get<TextField>().Text = account.Name;
                    profile.Get<BirthDateValue>().Value = account.BirthDate;
                }
            }));
            displayers.Add(displayer);
            binders.Add(binder);
            places.Add(place);
        }

        var card = Card("zone/accounts/title",
            Kit.Column(20, places).Named("Account list").Pivoted(Anchor.Top).At(-350, CardHeight / 2 - 150),
            profile.At(380, -45), updater);
        content.With(card, Kit.BackButton().OnClick(window.Close), datePopup, new AccountsList(displayers, binders, places, updater));
        return new Node("Accounts window").Stretched().With(content, window);
    }

    /// <summary>
    /// The chosen account's name, birth date and level, with a field for the name, the zone's date popup for the date, and a
    /// button for each level; nothing is kept until Save.
    /// </summary>
    private static Node AccountProfile(AccountUpdater updater, out Node datePopup)
    {
        var typed = new Label { FontSize = 44, Color = Palette.Ink, Alignment = Anchor.Left };
        var field = new TextField(typed) { MaxLength = 24, MarkerColor = Palette.Grape };
        field.Changed += text => updater.Edited.Name = text;
        // Each as wide as its name, so that a long one keeps to one line.
        // The level being edited is lit: at first the account's own.
        var levels = Kit.Flow(640, 10, 14, Levels.Select(level =>
            Kit.Card(200, 100, Palette.Cream, 36).Named($"{level} account level").Pressable(Sprindle.Toolkit.Audio.Interface.SoundType.Tap,
                Kit.Text(LevelNames.GetName(level), 32).Stretched(4, 6))
            .With(new FitsText(18, 150, 640), new LitWhenChosen(updater, level))
            .OnClick(() => updater.Edited.ChildLevel = level)));
        var bornText = Kit.Text("", 40, Quiet, Anchor.Left).Named("Profile birth date").Sized(360, 56).At(-130, 182).Having(out Label born);
        var date = new BirthDateValue(updater, born);
        var dateEditor = DateEditor(out datePopup);
        dateEditor.Get<PopupPropertyEditor<BirthDate>>().Init(date);
        // Save beside the name field, so that the level buttons below can be tall enough for a grown-up's finger.
        return Kit.Card(680, 670, Color.White, 44).Named("Account profile").With(
            Kit.Text("", 52).Named("Profile name").Sized(560, 70).At(0, 280).Having(out Label name),
            bornText,
            dateEditor.At(195, 182),
            Kit.Text("", 40, Palette.Grape).Named("Profile level").Sized(560, 56).At(0, 86).Having(out Label level),
            Kit.Patch(370, 84, Palette.Cream, 30).Named("Name field").At(-125, -2).With(
                new Box(Palette.Grape, 30) { Outline = 5 }, new Node("Typed") { typed }.Stretched(24, 8),
                new Node("New name").Stretched().With(field)),
            levels.At(0, -192),
            Kit.TextButton("zone/profile/save", Palette.Leaf, 230).Named("Save account").At(195, -2).OnClick(updater.UpdateAccount),
            date,
            new UserProfileDisplayer(updater, name, born, level, LevelNames)).Inactive();
    }

    /// <summary>Lights a level's button while it is the level being edited.</summary>
    private sealed class LitWhenChosen(AccountUpdater updater, ChildLevelType level) : Component
    {
        protected override void LateUpdate() =>
            Node.Get<Slab>().Color = updater.Edited.ChildLevel == level ? Palette.Sun : Palette.Cream;
    }

    /// <summary>The birth date being edited: what the popup starts from and what it approves, shown at once.</summary>
    private sealed class BirthDateValue(AccountUpdater updater, Label shown) : Component, IProperty<BirthDate>
    {
        public event Action<BirthDate>? OnPropertyChanged;

        public BirthDate Value
        {
            get => updater.Edited.BirthDate;
            set
            {
                updater.Edited.BirthDate = value;
                shown.Text = Localization.Date(value.Value);
                OnPropertyChanged?.Invoke(value);
            }
        }
    }
}
