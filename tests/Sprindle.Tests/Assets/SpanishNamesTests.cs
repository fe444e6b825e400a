using Sprindle.Children.Levels;
using Sprindle.Children.Rewards;
using Sprindle.Scenes.Children;

namespace Sprindle.Tests.Assets;

public class SpanishNamesTests
{
    // A name that is the same in both languages is written out in the Spanish table all the same: every row is one that was
    // chosen, and a new game, level or reward with none fails here rather than showing English in the Spanish interface.
    [Fact]
    public void Every_game_level_and_reward_has_a_Spanish_name_and_none_outlives_what_it_named()
    {
        using var app = Player.Bare();
        string[] named =
        [
            .. Catalogue.All.Select(game => BaseGameData.NameTerm(game.Name)),
            .. ChildLevelChainFactory.GetInstance().AllChildLevels.Select(ChildLevelNameConfig.NameTerm),
            .. RewardCatalogue.Storage.RewardDataList.Select(reward => BaseRewardDataConfig.NameTerm(reward.ID)),
        ];
        var spanish = Content.Table("text/es").Where(row => row[0].Split('/')[0] is "games" or "levels" or "names").ToList();

        Assert.Empty(named.Except(spanish.Select(row => row[0])));
        Assert.Empty(spanish.Select(row => row[0]).Except(named));
        Assert.Distinct(spanish.Select(row => row[0]));
        Assert.DoesNotContain(spanish, row => row is not [_, { Length: > 0 }]);
    }

    [Fact]
    public void A_certificate_has_its_words_drawn_in_the_language_that_is_shown()
    {
        using var app = Player.Bare();
        var certificates = RewardCatalogue.Storage.RewardDataList.OfType<CertificateDataConfig>().ToList();
        var english = certificates.Select(certificate => certificate.PictureAsset!.Id).ToList();
        Localization.TrySetLanguage(Localization.Spanish);
        var spanish = certificates.Select(certificate => certificate.PictureAsset!.Id).ToList();

        Assert.Equal(5, certificates.Count);
        Assert.All(english.Concat(spanish), id => Assert.True(Sprites.Has(id), id));
        Assert.Empty(english.Intersect(spanish));
        Assert.Equal("Diploma de Infantil 4", certificates.Single(c => c.ID == "certificates/prek2").RewardName);
        Assert.Equal(
            "¡Mira lo que hemos conseguido en el camino de Infantil 4 de Sprindle!",
            RewardCatalogue.ShareText.GetShareText(ChildLevelType.PreK2));
    }
}
