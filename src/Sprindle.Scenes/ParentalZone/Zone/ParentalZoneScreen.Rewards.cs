using Sprindle.Children.Rewards;
using Sprindle.Foundation.Utils.Instances;
using Sprindle.ParentalZone.Zone.Profile;
using Sprindle.ParentalZone.Zone.Rewards;
using Sprindle.Scenes.Children;
using Sprindle.Services.Sharing;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Scenes.ParentalZone.Zone;

public static partial class ParentalZoneScreen
{
    private const float AchievementCell = 250;

    /// <summary>The current child's won achievements, and the five certificates, won or still grey.</summary>
    private static Node Rewards()
    {
        var achievements = new Node("Achievements").Sized(5 * AchievementCell, AchievementCell)
            .With(new GridLayout(5, new(AchievementCell, AchievementCell)));
        var certificates = Kit.Row(24).Named("Certificates");
        var achievementItems = new ItemFactory<RewardViewItem>(new(() => Achievement(190)));
        var certificateItems = new ItemFactory<CertificateRewardViewItem>(new(Certificate));
        var achievementSetter = new RewardInfoSetter(achievementItems, achievements);
        var certificateSetter = new CertificateRewardSetter(certificateItems, certificates);
        var presenter = new GetRewardsForChildPresenter(achievementSetter, certificateSetter);
        return Card("zone/rewards/title",
            Kit.Term("zone/rewards/achievements", 40, Quiet, Anchor.Left).Sized(1300, 56).At(0, 250),
            Kit.VerticalScroll(5 * AchievementCell, 280, achievements).At(0, 95),
            Kit.Term("zone/rewards/none", 36, Quiet).Sized(1200, 56).At(0, 110).With(new ShownWhenEmpty(presenter)),
            Kit.Term("zone/rewards/certificates", 40, Quiet, Anchor.Left).Sized(1300, 56).At(0, -80),
            certificates.At(0, -240),
            new RewardGetterComponent(RewardCatalogue.Storage).As(out var getter),
            achievementItems,
            achievementSetter,
            certificateItems,
            certificateSetter,
            new ContentSizeChanger(presenter, achievements) { HeightItem = AchievementCell },
            new GetRewardsForChildController(getter, RewardCatalogue.ByLevel, RewardCatalogue.ShareText, presenter)).Named("Rewards");
    }

    /// <summary>A level page's won achievements, for the child whose profile is open.</summary>
    private static Node LevelAchievements(ChildLevelType level, ProfileInfo info)
    {
        var row = Kit.Row(12).Named("Won");
        var items = new ItemFactory<RewardViewItem>(new(() => Achievement(72)));
        var setter = new RewardInfoSetter(items, row);
        return new Node("Level achievements").With(row, items, setter,
            new GetChildLevelAchievementsController(RewardCatalogue.ByLevel, info, level, setter));
    }

    /// <summary>A won achievement; a small one shows its picture alone.</summary>
    private static Node Achievement(float size)
    {
        var name = Kit.Text("", 32).Named("Name").Sized(size + 40, 44).At(0, -size / 2 - 8).With(new RichText().As(out var text));
        name.IsActive = size >= 150;
        return new Node("Achievement").Sized(size + 40, name.IsActive ? size + 56 : size).With(
            Kit.Picture((Sprite?)null, size).At(0, name.IsActive ? 20 : 0).Having(out Image picture), name,
            new RewardViewItem(picture, text));
    }

    private static Node Certificate()
    {
        var share = Kit.RoundButton(Glyph.Share, Palette.Pink, 96).Named("Share").At(90, 100).With(new ShareComponent().As(out var sharing));
        share.OnClick(sharing.Share);
        return Kit.Card(250, 250, Color.White, 36).Named("Certificate").With(
            Kit.Picture((Sprite?)null, 160).At(0, 36).Having(out Image picture),
            Kit.Text("", 32).Named("Name").Sized(236, 76).At(0, -86).With(new RichText().As(out var name)),
            share,
            new CertificateRewardViewItem(picture, name, sharing, share));
    }

    private sealed class ShownWhenEmpty(GetRewardsForChildPresenter presenter) : Component
    {
        protected override void Created() => presenter.OnAchievementsSet += () => Node.IsActive = presenter.QuantityAchievements == 0;
    }
}
