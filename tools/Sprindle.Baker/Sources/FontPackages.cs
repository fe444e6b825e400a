using System.Text;

namespace Sprindle.Baker.Sources;

/// <summary>The two fonts, the fallbacks for scripts that they lack, and their licence.</summary>
public sealed class FontPackages(string packages) : ISource
{
    public const string TitleFont = "@expo-google-fonts/fredoka/600SemiBold/Fredoka_600SemiBold.ttf";

    public IEnumerable<Recipe> Recipes() =>
    [
        From("andika/Andika_700Bold.ttf", font => new("fonts/learning", "ttf", font)),
        Recipe.ForFile(Path.Combine(packages, TitleFont), font => new("fonts/title", "ttf", font)),
        // A name that a parent types may be in any script: these draw the two most asked for, shaped.
        From("noto-sans-arabic/600SemiBold/NotoSansArabic_600SemiBold.ttf", font => new("fonts/arabic", "ttf", font)),
        From("noto-sans-devanagari/600SemiBold/NotoSansDevanagari_600SemiBold.ttf", font => new("fonts/devanagari", "ttf", font)),
        From("fredoka/LICENSE_FONT", licence => new("licences/fonts", "txt", [.. Notices, .. licence])),
    ];

    // Every font is under the Open Font License, whose text the Fredoka package carries.
    private static byte[] Notices => Encoding.UTF8.GetBytes(
        "Andika: Copyright (c) 2004-2022 SIL International\n"
        + "Noto Sans Arabic: Copyright 2022 The Noto Project Authors (https://github.com/notofonts/arabic)\n"
        + "Noto Sans Devanagari: Copyright 2022 The Noto Project Authors (https://github.com/notofonts/devanagari)\n"
        + "Fredoka: ");

    private Recipe From(string file, Func<byte[], Baked> bake) =>
        Recipe.ForFile(Path.Combine(packages, "@expo-google-fonts", file), bake);
}
