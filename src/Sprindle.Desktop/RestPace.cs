namespace Sprindle.Desktop;

/// <summary>
/// Which steps show their picture. Every one, for two seconds after a touch or a new scene; at rest, what moves by itself is
/// shown every few steps, as many as keep the processor within its budget, measured each second by the clock. Steps are
/// counted as they are played, however many are played at once, so that a slow host rests as soon as a quick one.
/// </summary>
public sealed class RestPace
{
    /// <summary>Steps without a touch or a new scene, after which the screen is at rest.</summary>
    public const int RestAfter = 2 * Frame.PerSecond;

    /// <summary>At rest, a picture every so many steps at least, and at most.</summary>
    public const int FewestSteps = 2, MostSteps = 20;

    /// <summary>Of one processor, what a screen at rest may take, and what it is steered to.</summary>
    public const double Budget = 0.12, Aim = 0.09;

    private static readonly TimeSpan MeasuredOver = TimeSpan.FromSeconds(1);

    private int _stepsAtRest, _stepsSincePicture, _due;
    private (TimeSpan Work, TimeSpan At, long Drawn)? _measure;

    /// <summary>
    /// At rest, a picture every so many steps. It outlasts a touch: a screen costs about as much a picture after one as
    /// before, so a rest begins at the pace that the last one found, not with a second of pictures over the budget.
    /// </summary>
    public int StepsPerPicture { get; private set; } = MostSteps;

    /// <summary>Whether the screen has gone untouched, and its scene unchanged, for <see cref="RestAfter"/> steps.</summary>
    public bool IsAtRest => _stepsAtRest >= RestAfter;

    /// <summary>A new scene is shown at the full rate, as after a touch.</summary>
    public void Wake() => _stepsAtRest = 0;

    /// <summary>
    /// Whether the last of <paramref name="steps"/> steps, just played, shows its picture. <paramref name="work"/> is the
    /// processor time that the process has spent, over all its threads, <paramref name="now"/> the clock's reading, and
    /// <paramref name="drawn"/> how many pictures have been drawn: one that is due draws nothing if nothing changed. A step
    /// that shows none leaves the changes for the next that does.
    /// </summary>
    public bool IsPictureDue(int steps, bool isTouched, TimeSpan work, TimeSpan now, long drawn)
    {
        _stepsAtRest = isTouched ? 0 : _stepsAtRest + steps;
        _stepsSincePicture += steps;
        if (_stepsAtRest < RestAfter)
        {
            _measure = null;
            return Shown();
        }

        Steer(work, now, drawn);
        if (_stepsSincePicture < StepsPerPicture)
            return false;

        _due++;
        return Shown();

        bool Shown()
        {
            _stepsSincePicture = 0;
            return true;
        }
    }

    private void Steer(TimeSpan work, TimeSpan now, long drawn)
    {
        if (_measure is not { } since)
        {
            (_measure, _due) = ((work, now, drawn), 0);
            return;
        }

        if (now - since.At < MeasuredOver)
            return;

        // A second in which a picture that was due had nothing to draw tells how little holding still costs, not how little a
        // picture does: shown more often for it, a screen that moves again after holding still (what pauses under the end
        // screen) would draw its whole pictures at the quickest pace for a second.
        var share = (work - since.Work) / (now - since.At);
        var isHolding = drawn - since.Drawn < _due;
        if (share > Budget || (share < Aim / 2 && !isHolding))
            StepsPerPicture = Math.Clamp((int)Math.Round(StepsPerPicture * share / Aim), FewestSteps, MostSteps);
        (_measure, _due) = ((work, now, drawn), 0);
    }
}
