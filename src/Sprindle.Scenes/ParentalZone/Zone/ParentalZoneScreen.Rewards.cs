/*
 * Builds the rewards page for the current child and the small rows of won achievements on the
 * level pages. On the page, GetRewardsForChildController is given a getter, the catalogue and a
 * presenter, and the presenter passes results to one setter for achievements and one for
 * certificates. The setters take their items from factories that call Achievement and Certificate.
 * Skill bars stand apart from this path, each with its own SkillProgressShower. A level page's row
 * has a controller of its own, which Profile runs whenever a profile is activated.
 */
using Sprindle.Children.Rewards;
using Sprindle.Foundation.Utils.Instances;
using Sprindle.ParentalZone.Zone.Profile;
using Sprindle.ParentalZone.Zone.Rewards;
using Sprindle.Scenes.Children;
using Sprindle.Services.Sharing;
using Sprindle.Services.Statistics;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Scenes.ParentalZone.Zone;

public static partial class ParentalZoneScreen
{
    /// <summary>
    /// A cell has to hold a full achievement: at size 150 that is 150 + 40 = 190 wide and 150 + 56
    /// = 206 high, so 210 leaves a narrow gap. A larger picture needs a larger cell.
    /// </summary>
    private const float AchievementCell = 210;

    /// <summary>A column of the skills: a bar is <see cref="SkillWidth"/> wide, and the rest parts it from the next.</summary>
    private const float SkillCell = 450, SkillWidth = 390;

    /// <summary>
    /// The current child's won achievements, the five certificates, won or still grey, and how far this computer has come in
    /// each skill.
    /// </summary>
    private static Node Rewards()
    {
        // Five cells make 5 * 210 = 1050, the width of the scroll view as well. The view is one
        // cell high, so further rows are reached by scrolling, and ContentSizeChanger gets the
        // same cell height to work out how tall the content must be.
        var achievements = new Node("Achievements").Sized(5 * AchievementCell, AchievementCell)
            .With(new GridLayout(5, new(AchievementCell, AchievementCell)));
        var certificates = Kit.Row(24).Named("Certificates");
        var achievementItems = new ItemFactory<RewardViewItem>(new(() => Achievement(150)));
        var certificateItems = new ItemFactory<CertificateRewardViewItem>(new(Certificate));
        var achievementSetter = new RewardInfoSetter(achievementItems, achievements);
        var certificateSetter = new CertificateRewardSetter(certificateItems, certificates);
        // The presenter is also given to the notice for an empty list and to ContentSizeChanger,
        // so both go by the same count of achievements.
        var presenter = new GetRewardsForChildPresenter(achievementSetter, certificateSetter);
        return Card("zone/rewards/title",
            Kit.Term("zone/rewards/achievements", 38, Quiet, Anchor.Left).Sized(1300, 52).At(0, 266),
            Kit.VerticalScroll(5 * AchievementCell, AchievementCell, achievements).At(0, 140),
            Kit.Term("zone/rewards/none", 36, Quiet).Sized(1200, 56).At(0, 146).With(new ShownWhenEmpty(presenter)),
            Kit.Term("zone/rewards/certificates", 38, Quiet, Anchor.Left).Sized(1300, 52).At(0, 20),
            certificates.At(0, -100),
            Kit.Term("zone/rewards/skills", 38, Quiet, Anchor.Left).Sized(1300, 52).At(0, -238),
            Kit.Grid(3, SkillCell, 52, Enum.GetValues<StatisticSkillType>().Except([StatisticSkillType.None]).Select(SkillBar))
                .Named("Skills").At(0, -306),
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
        // Pictures of 72 stay under the limit of 150 in Achievement, so these show without a name.
        // The controller finds its level through the argument and its child through the shared
        // ProfileInfo.
        var row = Kit.Row(12).Named("Won");
        var items = new ItemFactory<RewardViewItem>(new(() => Achievement(72)));
        var setter = new RewardInfoSetter(items, row);
        return new Node("Level achievements").With(row, items, setter,
            new GetChildLevelAchievementsController(RewardCatalogue.ByLevel, info, level, setter));
    }

    /// <summary>A won achievement; a small one shows its picture alone.</summary>
    private static Node Achievement(float size)
    {
        // The name is made at small sizes too, only inactive, because RewardViewItem takes its
        // RichText either way. At size 150 it lies at -150 / 2 - 8 = -83, just below the picture.
        var name = Kit.Text("", 32).Named("Name").Sized(size + 40, 44).At(0, -size / 2 - 8).With(new RichText().As(out var text));
        name.IsActive = size >= 150;
        // With a name the node is 56 higher than the picture, which moves up by 20 to make room.
        // At 72 the node is 112 by 72 and the picture stays in the middle.
        return new Node("Achievement").Sized(size + 40, name.IsActive ? size + 56 : size).With(
            Kit.Picture((Sprite?)null, size).At(0, name.IsActive ? 20 : 0).Having(out Image picture), name,
            new RewardViewItem(picture, text));
    }

    private static Node Certificate()
    {
        // The ShareComponent is handed both to the button, which calls Share, and to the
        // certificate's item. The item also receives the button's node, apart from the picture and
        // name it fills.
        var share = Kit.RoundButton(Glyph.Share, Palette.Pink, 84).Named("Share").At(90, 75).With(new ShareComponent().As(out var sharing));
        share.OnClick(sharing.Share);
        return Kit.Card(236, 196, Color.White, 36).Named("Certificate").With(
            Kit.Picture((Sprite?)null, 120).At(0, 34).Having(out Image picture),
            Kit.Text("", 32).Named("Name").Sized(224, 76).At(0, -58).With(new RichText().As(out var name)),
            share,
            new CertificateRewardViewItem(picture, name, sharing, share));
    }

    /// <summary>A skill's name, a bar with a bus that travels along it, and the share of its games passed.</summary>
    private static Node SkillBar(StatisticSkillType skill) => new Node($"{skill} skill").Sized(SkillWidth, 52).With(
        Kit.Term($"zone/rewards/skill/{skill}", 32, alignment: Anchor.Left).Sized(150, 52).At(-120, 0),
        Kit.ProgressBar(140, 22, out var fill).At(35, -2).With(Kit.Picture("emoji/bus", 40).Scaled(-1, 1).As(out var bus)),
        Kit.Text("", 32, Quiet, Anchor.Right).Named("Percent").Sized(76, 52).At(157, 0).Having(out Label percent),
        new SkillProgressShower(skill, fill, bus, percent) { Way = 140 });

    private sealed class ShownWhenEmpty(GetRewardsForChildPresenter presenter) : Component
    {
        /// <summary>
        /// The handler hangs on the presenter's event and not on a frame update, so it still runs
        /// while this node is inactive and can bring the notice back once the count is zero again.
        /// Until the first event the notice keeps the state it was built with.
        /// </summary>
        protected override void Created() => presenter.OnAchievementsSet += () => Node.IsActive = presenter.QuantityAchievements == 0;
    }
}
