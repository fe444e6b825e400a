/*
 * Fills the interests window with a row for each configured interest and ties the rows to the
 * entry's survey. Opening the window builds the rows and only then raises OnInterestListPrepared,
 * at which the checker and the log take their starting point. From there a toggle writes to the
 * row's answer and has the effect redraw the row.
 */
using Sprindle.Foundation.Utils.Instances;
using Sprindle.ParentalZone.AddChild.Entry;
using Sprindle.ParentalZone.Windows;
using IChildInfo = Sprindle.ParentalZone.AddChild.Entry.IChildInfo;

namespace Sprindle.ParentalZone.AddChild.Interests;

public interface IInterestListPreparation
{
    event Action? OnInterestListPrepared;
}

public sealed record InterestAnswer(IInterest Interest, IAnswer Answer);

/// <summary>Lists the interests under its node for as long as the window is open, with the entry's own selected.</summary>
public sealed class InterestListPreparationController(
    IWindow interestWindow, IChildInfo childInfo, ItemFactory<PreferableInterest> factory)
    : WindowEvent(interestWindow), IInterestListPreparation
{
    public event Action? OnInterestListPrepared;

    protected override void OnWindowOpened(IWindow opened)
    {
        factory.Clean();
        var survey = childInfo.GetInterestSurvey();
        var selected = survey.AnswerValues();
        foreach (var interest in PreferableInterestsConfig.Load())
            factory.Create(Node).Init(new(interest, Answer.Create(survey, interest.Topic, selected.Contains(interest.Topic))));
        OnInterestListPrepared?.Invoke();
    }

    protected override void OnWindowClosed() => factory.Clean();
}

/// <summary>One interest in the list: its toggle selects the answer.</summary>
public sealed class PreferableInterest(Image picture, Label topicText, Toggle toggle, PreferableInterestSelectorEffect effect)
    : Component
{
    private IAnswer? _answer;

    /// <summary>
    /// Sets the toggle silently, since a stored answer is only being shown here, not chosen anew;
    /// the tint therefore has to be asked for directly instead of through Select.
    /// </summary>
    public void Init(InterestAnswer row)
    {
        (picture.Sprite, topicText.Text, _answer) = (row.Interest.Value, Localization.Text(row.Interest.Term()), row.Answer);
        Node.Name = row.Interest.Topic;
        toggle.SetSilently(row.Answer.IsSelected);
        effect.Show(row.Answer.IsSelected);
    }

    protected override void Enabled() => Subscribe(() => toggle.Changed += Select, () => toggle.Changed -= Select);

    private void Select(bool isOn)
    {
        if (isOn)
            _answer?.Select();
        else
            _answer?.Unselect();
        effect.Show(isOn);
    }
}

/// <summary>Tints an interest, and grows a tick on it, while it is selected.</summary>
public sealed class PreferableInterestSelectorEffect(Graphic outline, Graphic inside, Node tick)
{
    /// <summary>
    /// Read before the first tint, as the colour to return to; taken later, it could be the clicked
    /// one. The inside needs no such field, since it returns to white.
    /// </summary>
    private readonly Color _colorOutline = outline.Color;
    private Tween? _outlining, _filling, _ticking;

    public required Color ColorOutlineClicked { get; init; }

    public required Color ColorInsideClicked { get; init; }

    public float Duration { get; init; } = 0.5f;

    public void Show(bool isSelected)
    {
        outline.ColorTo(isSelected ? ColorOutlineClicked : _colorOutline, Duration).Replacing(ref _outlining);
        inside.ColorTo(isSelected ? ColorInsideClicked : Color.White, Duration).Replacing(ref _filling);
        // OutBack carries the tick a little past full size before it settles at 1; OutQuad shrinks
        // it to 0 without going past.
        tick.ScaleTo(isSelected ? 1 : 0, Duration).Eased(isSelected ? Ease.OutBack : Ease.OutQuad).Replacing(ref _ticking);
    }
}
