using System.Text;

namespace Sprindle.Baker;

/// <summary>The two fonts and their licence.</summary>
public sealed class FontPackages(string packages) : ISource
{
    public const string TitleFont = "@expo-google-fonts/fredoka/600SemiBold/Fredoka_600SemiBold.ttf";

    public IEnumerable<Recipe> Recipes() =>
    [
        From("andika/Andika_700Bold.ttf", font => new("fonts/learning", "ttf", font)),
        Recipe.ForFile(Path.Combine(packages, TitleFont), font => new("fonts/title", "ttf", font)),
        From("fredoka/LICENSE_FONT", licence => new("licences/fonts", "txt", [.. AndikaNotice, .. licence])),
    ];

    // Both fonts are under the Open Font License, whose text only one of the two packages carries.
    private static byte[] AndikaNotice => Encoding.UTF8.GetBytes("Andika: Copyright (c) 2004-2022 SIL International\nFredoka: ");

    private Recipe From(string file, Func<byte[], Baked> bake) =>
        Recipe.ForFile(Path.Combine(packages, "@expo-google-fonts", file), bake);
}
