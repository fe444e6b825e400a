/*
 * Each view renders one part of a selected game when Show is called with that game and a lifetime.
 * The icon view alone loads something: it hands the lifetime to the load and has to cope with a
 * picture that arrives late. The colouring and text views ignore the lifetime and finish within
 * the call.
 */
using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Utils.Dates;
using Sprindle.Games.Framework.Info;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Games.Framework.Selection;

/// <summary>One thing that a popup shows of the selected game.</summary>
public abstract class GameView : Component
{
    public abstract void Show(BaseGameData game, ILifetime lifetime);
}

/// <summary>Puts the game's icon on its node's image.</summary>
public sealed class GameIconView : GameView
{
    private BaseGameData? _shown;

    private Image Image => Node.Get<Image>();

    /// <summary>
    /// Clears the old picture at once, and makes the image transparent for a game without an icon.
    /// The game is remembered before the load starts, so that Load can compare against it after its
    /// await.
    /// </summary>
    public override void Show(BaseGameData game, ILifetime lifetime)
    {
        (_shown, Image.Sprite, Image.Color) = (game, null, Color.White.WithAlpha(game.Icon.HasValue ? 1 : 0));
        if (game.Icon.HasValue)
            Load(game, game.Icon.Value, lifetime).Forget();
    }

    private async Task Load(BaseGameData game, IAsset icon, ILifetime lifetime)
    {
        var picture = await icon.LoadAssetAsync<Sprite>(lifetime);
        // A slow icon must not replace that of a game selected since.
        if (_shown == game)
            Image.Sprite = picture;
    }
}

/// <summary>Shows a colouring page as the child left it, and nothing for any other game.</summary>
public sealed class GameColoringIconView(Image memoryIconImage, Image outlineIconImage, Graphic backgroundImage) : GameView
{
    public override void Show(BaseGameData game, ILifetime lifetime)
    {
        // A tracing page counts as no page, so all three images are switched off for it.
        var page = game is IColoringPage { PageKind: not ColoringPageKind.Tracing } painted ? painted : null;
        backgroundImage.IsEnabled = page is not null;
        memoryIconImage.Sprite = page?.SavedIcon;
        memoryIconImage.IsEnabled = page is { IsPainted: true } or { PageKind: ColoringPageKind.Water };
        // An unpainted water page shows both images and a painted one only the saved picture;
        // other pages keep the outline, painted or not.
        outlineIconImage.IsEnabled = page is not (null or { PageKind: ColoringPageKind.Water, IsPainted: true });
    }
}

public sealed class GameDataTextView(GameDataTextView.TextType textType, IText text) : GameView
{
    public enum TextType { None, Category, Age, NameOfGame, Skill }

    public override void Show(BaseGameData game, ILifetime lifetime)
    {
        if (game.Info is not { } info)
        {
            Logbook.Info($"Game info is not determined for {game.GameType}");
            return;
        }

        // None writes the present text back, so it stays unchanged.
        text.Text = textType switch
        {
            TextType.Category => info.Header,
            TextType.Age => $"{Localization.Text("game-info/age")}: {Span(info.Age)}",
            TextType.NameOfGame => game.GameName,
            TextType.Skill => string.Join('\n', GameSkillInfoCollection.GetSkillDescriptions(info.Skills)),
            _ => text.Text,
        };
    }

    /// <summary>
    /// Ages 4 to 4 read "4", and 4 to 6 read "4-6".
    /// </summary>
    private static string Span(AgeRange age) => age.MinAge == age.MaxAge ? $"{age.MinAge}" : $"{age.MinAge}-{age.MaxAge}";
}
