using Sprindle.Foundation.Utils.Shared;

namespace Sprindle.Services.Statistics;

/// <summary>A bar, a travelling marker and a percentage for the games passed in one skill.</summary>
public sealed class SkillProgressShower(StatisticSkillType skillType, Image progressSolid, Node bus, Label progressText)
    : Component
{
    /// <summary>How far the marker travels.</summary>
    public float Way { get; init; } = 620;

    protected override void Created()
    {
        var all = Math.Max(1, GameOptions.GetAmountOfGames(skillType));
        var passed = Math.Clamp(GameSkillSaver.GetStatisticBySkillType(skillType), 0, all);
        progressText.Text = $"{passed * 100 / all}%";
        progressSolid.FillAmount = (float)passed / all;
        bus.LocalPosition = new((progressSolid.FillAmount - 0.5f) * Way, 0);
    }
}
