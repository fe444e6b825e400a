using Sprindle.Scenes.Characters;
using Sprindle.Services.RateUs;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.Outside;

/// <summary>How a parent is asked for a rating.</summary>
public static class RateUsScreens
{
    /// <summary>For a <see cref="RateUsInstantiater"/>, which shows it on its own node.</summary>
    public static Template Bubble => new(() => Kit.RoundButton(Glyph.Star, Palette.Pink).Named("Rate us")
        .Having(out Button button).With(new RateUsButton(button), new PopIn(), new Bob(10, 3)));

    [Asset(RateUsLoader.AssetName)]
    private static Template Dialog() => new(() => Rig.Canvas("Rate us dialog",
        Kit.Dim(),
        Kit.Dialog(
                "emoji/glowing-star",
                "rate",
                Kit.TextButton("rate/later", Palette.Sky).Having(out Button later),
                Kit.TextButton("rate/yes", Palette.Leaf).Having(out Button yes))
            .With(Kit.CloseButton().With(new PopIn()).Inactive().Having(out Button close),
                // Beside the dialog's right edge, clear of it and of the hero, who stands at the left of the menu.
                Cast.Hero(CharacterType.Rabbit, 520).At(Kit.DialogWidth / 2 + 180, -430))
            .Scaled(0).As(out var panel),
        new AudioSource { Clip = Localization.Clip("rate/ask") }.As(out var voice),
        new RateUsController(panel, yes, later, close, voice)).Set(canvas => canvas.Layer = Rig.PopupLayer + 1));
}
