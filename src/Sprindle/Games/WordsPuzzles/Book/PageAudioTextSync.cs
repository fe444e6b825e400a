using System.Globalization;

namespace Sprindle.Games.WordsPuzzles.Book;

/// <summary>
/// Reads one page of a narration at a time, with the word being said drawn larger and in colour, and tells when a page has
/// been read and when the whole text has.
/// </summary>
public sealed class PageAudioTextSync(AudioSource soundPlayer, Narration phrases, Label[] texts) : Component
{
    private const string HighlightCloseTag = "</color></size>";

    private PageTimingData[] _pageTimings = [];
    private int _currentTextPageId;
    private string? _currentPageText;
    private Routine? _syncRoutine;
    private string _highlightHexColor = "";
    private string _highlightStartTag = "";

    /// <summary>None before any page was read; true while one is; false once one ended or the last word was reached.</summary>
    public bool? IsPlaying { get; set; }

    public Color HighlightColor { get; init; } = Color.White;

    public float HighlightSizeMultiplier { get; init; } = 1.05f;

    public IReadOnlyList<Label> Texts => texts;

    /// <summary>The pages, split where the timings say a page ends.</summary>
    public IReadOnlyList<PageTimingData> Pages => _pageTimings;

    /// <summary>The page read last.</summary>
    public int CurrentPage => _currentTextPageId;

    protected override void Created()
    {
        soundPlayer.Clip = phrases.Clip;
        var pages = new List<PageTimingData>();
        var start = phrases.FirstTiming;
        for (var timing = phrases.FirstTiming; timing < phrases.Timings.Count; timing++)
        {
            if (!phrases.Timings[timing].EndsPage)
                continue;

            // A page with no label to show it cannot be read.
            if (pages.Count < texts.Length)
                pages.Add(new(start, timing, texts[pages.Count]));
            start = timing + 1;
        }

        _pageTimings = [.. pages];
        var color = HighlightColor;
        _highlightHexColor = $"{Byte(color.R)}{Byte(color.G)}{Byte(color.B)}";

        static string Byte(float channel) => ((int)MathF.Round(Math.Clamp(channel, 0, 1) * 255)).ToString("X2", CultureInfo.InvariantCulture);
    }

    protected override void Enabled() => Listen<PlayPageSyncSignal, int, int>(PlayPageSync);

    protected override void Disabled() => StopSyncRoutine();

    /// <summary>Stops whatever is being read and reads a page from one of its words; a page that does not exist plays nothing.</summary>
    public void PlayPageSync(int page, int wordId)
    {
        StopSyncRoutine();
        _currentTextPageId = page;
        PlaySync(wordId);
    }

    public bool IsCurrentPageWithText() => _currentTextPageId >= 0 && _currentTextPageId < _pageTimings.Length;

    private void StopSyncRoutine()
    {
        _syncRoutine?.Stop();
        _syncRoutine = null;
        StopSync();
    }

    private void PlaySync(int wordId)
    {
        if (IsCurrentPageWithText())
            _syncRoutine = StartRoutine(SyncAudioText(_pageTimings[_currentTextPageId], wordId));
    }

    private float AudioTime => soundPlayer.IsPlaying ? soundPlayer.Time : float.PositiveInfinity;

    private IEnumerable<Wait> SyncAudioText(PageTimingData pageData, int wordId)
    {
        var last = phrases.Timings.Count - 1;
        var timingId = Math.Min(pageData.StartTimingId + Math.Max(wordId, 0), pageData.EndTimingId);
        var startTime = phrases.Timings[timingId].Start;
        PlayAudio(startTime);
        var wordIndex = timingId - pageData.StartTimingId;
        var label = pageData.Text;
        var words = label.Words;
        _currentPageText = label.Text;
        var endTime = phrases.Timings[pageData.EndTimingId].End;
        _highlightStartTag = GetHighlightStartTag(label.FontSize);
        IsPlaying = true;
        while (true)
        {
            yield return Wait.EndOfFrame;
            var time = AudioTime;
            if (time >= endTime)
            {
                IsPlaying = false;
                StopSync();
                // Only the page that holds the last word ends the text, however far the index had run.
                if (pageData.EndTimingId >= last)
                    Signals.Get<GameCompleteSignal>().Dispatch();
                Signals.Get<PageSyncCompleteSignal>().Dispatch(_currentTextPageId);
                yield break;
            }

            if (time < startTime || timingId > pageData.EndTimingId)
                continue;

            if (wordIndex < words.Count)
                label.Text = GetHighlightedText(_currentPageText, words[wordIndex]);
            if (timingId >= last)
            {
                IsPlaying = false;
                yield return Wait.Seconds(Math.Max(0, endTime - time));
                StopSync();
                Signals.Get<GameCompleteSignal>().Dispatch();
                yield break;
            }

            timingId++;
            wordIndex++;
            startTime = timingId <= pageData.EndTimingId ? phrases.Timings[timingId].Start : float.PositiveInfinity;
        }
    }

    private void PlayAudio(float startTime)
    {
        soundPlayer.Stop();
        soundPlayer.Time = startTime;
        soundPlayer.Play();
    }

    private string GetHighlightStartTag(float fontSize) =>
        $"<size={(HighlightSizeMultiplier * fontSize).ToString(CultureInfo.InvariantCulture)}><#{_highlightHexColor}>";

    private string GetHighlightedText(string text, (int First, int Last) word) =>
        text.Insert(word.Last + 1, HighlightCloseTag).Insert(word.First, _highlightStartTag);

    private void StopSync()
    {
        soundPlayer.Stop();
        ResetPageText();
    }

    private void ResetPageText()
    {
        if (_currentPageText is null)
            return;

        if (_currentTextPageId >= 0 && _currentTextPageId < texts.Length)
            texts[_currentTextPageId].Text = _currentPageText;
        _currentPageText = null;
    }
}
