using System.Globalization;

namespace Sprindle.Games.WordsPuzzles.Video.Time;

/// <summary>A label of a time of the film, as minutes and seconds.</summary>
public abstract class BaseVideoTime(Label currentTimeText) : Component
{
    protected Label CurrentTimeText => currentTimeText;

    /// <summary>The minutes and seconds of a time: an hour and five minutes shows as 05:00.</summary>
    public static string Format(double milliseconds)
    {
        var time = TimeSpan.FromMilliseconds(milliseconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", time.Minutes, time.Seconds);
    }

    public virtual void ShowTime(double milliseconds) => currentTimeText.Text = Format(milliseconds);

    protected override void Started() => ShowTime(0);
}

/// <summary>Where the film stands.</summary>
public sealed class VideoCurrentTime(Label currentTimeText, MediaPlayer mediaPlayer) : BaseVideoTime(currentTimeText)
{
    public void ShowCurrentTime(double milliseconds) => ShowTime(milliseconds);

    protected override void Update() => ShowCurrentTime(mediaPlayer.Position * 1000d);
}

/// <summary>How long the film is. A caption on the label's first line stays; the length is always on the line after it.</summary>
public sealed class VideoTimeLengthRenderer(Label currentTimeText, MediaPlayer mediaPlayer) : BaseVideoTime(currentTimeText)
{
    public void ShowTime() => ShowTime(mediaPlayer.Duration * 1000d);

    /// <summary>A film may be open before this starts.</summary>
    protected override void Started() => ShowTime();

    public override void ShowTime(double milliseconds)
    {
        var text = CurrentTimeText.Text;
        var caption = text.IndexOf('\n', StringComparison.Ordinal) is var end and >= 0 ? text[..(end + 1)] : "";
        CurrentTimeText.Text = caption + Format(milliseconds);
    }
}
