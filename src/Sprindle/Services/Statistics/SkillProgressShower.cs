using Sprindle.Foundation.Utils.Shared;

namespace Sprindle.Services.Statistics;

/// <summary>A bar, a travelling marker and a percentage for the games passed in one skill.</summary>
public sealed class SkillProgressShower(StatisticSkillType skillType, Image progressSolid, Node bus, Label progressText)
    : Component
{
    /// <summary>The length of the bar, within which the marker travels.</summary>
    public float Way { get; init; } = 620;

    protected override void Created()
    {
        var all = Math.Max(1, GameOptions.GetAmountOfGames(skillType));
        var passed = Math.Clamp(GameSkillSaver.GetStatisticBySkillType(skillType), 0, all);
        progressText.Text = $"{passed * 100 / all}%";
        progressSolid.FillAmount = (float)passed / all;

        // The bus's nose is at the end of what is filled, but the bus stays whole on the bar: at the start while there is less
        // than a bus's length, and never past the end.
        var half = MathF.Min(bus.Size.X / 2, Way / 2);
        var nose = (progressSolid.FillAmount - 0.5f) * Way;
        bus.LocalPosition = new(Math.Clamp(nose - half, half - Way / 2, Way / 2 - half), 0);
    }
}
