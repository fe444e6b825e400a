namespace Sprindle.Games.WordsPuzzles.Video;

/// <summary>What a media player tells of itself. Numbers are stored in the event log.</summary>
public enum MediaPlayerEvent { MetaDataReady = 1, ReadyToPlay = 2, Started = 3, FirstFrameReady = 4, FinishedPlaying = 5, Closing = 6, Error = 7 }

/// <summary>What shows a film: it is given the film once, and then every moment to show.</summary>
public interface IFilmScreen
{
    /// <summary>Builds what the film shows; done once its pictures are decoded.</summary>
    Task Open(Film film);

    void Show(float seconds);
}

/// <summary>
/// Plays a film: its clock, and the voice and music that go with it. Picture, voice and music are all taken from the clock at
/// every frame, so a seek moves all three together, and a pause holds all three.
/// </summary>
public sealed class MediaPlayer(IFilmScreen screen, AudioSource voice, AudioSource music) : Component
{
    private (float At, FilmLine Line, AudioClip Clip)[] _lines = [];
    private int _speaking = -1;
    private bool _hasStarted;

    /// <summary>The volume of the tune under the voice.</summary>
    public float MusicVolume { get; init; } = 0.45f;

    /// <summary>The content id of the film to open when this wakes.</summary>
    public string? VideoPath { get; set; }

    public Film? Film { get; private set; }

    /// <summary>In seconds; 0 until the film is open.</summary>
    public float Duration => Film?.Length ?? 0;

    /// <summary>In seconds, from the film's start.</summary>
    public float Position { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool HasFinished { get; private set; }

    /// <summary>The line being said now, if any.</summary>
    public FilmLine? Speaking => _speaking < 0 ? null : _lines[_speaking].Line;

    public event Action<MediaPlayerEvent>? OnVideoEvent;

    public void Play()
    {
        if (Film is null || IsPlaying)
            return;

        if (HasFinished)
            (Position, HasFinished) = (0, false);
        IsPlaying = true;
        Sync(seek: true);
        if (!_hasStarted)
        {
            _hasStarted = true;
            Raise(MediaPlayerEvent.Started);
        }
    }

    public void Pause()
    {
        IsPlaying = false;
        voice.Pause();
        music.Pause();
    }

    /// <summary>Moves the film to a moment, picture, voice and music together.</summary>
    public void Seek(float seconds)
    {
        if (Film is null)
            return;

        Position = Math.Clamp(seconds, 0, Duration);
        HasFinished = false;
        Sync(seek: true);
    }

    /// <summary>Opens <see cref="VideoPath"/>, fetching the film and all it needs first where they are not on the device.</summary>
    protected override void Enabled()
    {
        if (Film is null)
            Load(VideoPath).Forget();
    }

    protected override void Disabled()
    {
        IsPlaying = false;
        voice.Stop();
        music.Stop();
    }

    protected override void Update()
    {
        if (!IsPlaying || Film is null)
            return;

        Position = Math.Min(Position + Frame.Delta, Duration);
        if (Position >= Duration)
        {
            Pause();
            HasFinished = true;
            screen.Show(Position);
            Raise(MediaPlayerEvent.FinishedPlaying);
            return;
        }

        Sync(seek: false);
    }

    private async Task Load(string? path)
    {
        try
        {
            if (!Film.IsFilmId(path))
                throw new ContentException($"'{path}' is no film of ours.");

            await Content.Download(Content.Locate(path!), DestroyToken).Task.WaitAsync(DestroyToken);
            var film = Film.Load(path!);
            await Content.Download(Content.Locate(film.Needs), DestroyToken).Task.WaitAsync(DestroyToken);
            await screen.Open(film).WaitAsync(DestroyToken);
            if (IsRunning)
                Open(film);
        }
        catch (Exception failure) when (failure is ContentException or FormatException or IOException)
        {
            Logbook.Warning($"The film '{path}' could not be opened: {failure.Message}");
            Raise(MediaPlayerEvent.Error);
        }
    }

    private void Open(Film film)
    {
        Film = film;
        // A loop, as in Film.Lines.
        _lines = new (float, FilmLine, AudioClip)[film.Shots.Sum(shot => shot.Lines.Count)];
        var next = 0;
        foreach (var (at, line) in film.Lines)
            _lines[next++] = (at, line, Localization.Clip(line.Term));
        music.Clip = film.Music is null ? null : Clips.Get(film.Music);
        (music.Loop, music.Volume) = (true, MusicVolume);
        Raise(MediaPlayerEvent.MetaDataReady);
        Raise(MediaPlayerEvent.ReadyToPlay);
        screen.Show(0);
        Raise(MediaPlayerEvent.FirstFrameReady);
        Play();
    }

    /// <summary>
    /// Brings the picture to the clock, and the voice when its line changes; after a seek or a pause, voice and music start
    /// again from where the clock stands.
    /// </summary>
    private void Sync(bool seek)
    {
        screen.Show(Position);
        var speaking = Array.FindLastIndex(_lines, line => line.At <= Position && Position < line.At + line.Clip.Length);
        if (speaking != _speaking || seek)
        {
            _speaking = speaking;
            voice.Stop();
            if (speaking >= 0)
            {
                voice.Clip = _lines[speaking].Clip;
                voice.Time = Position - _lines[speaking].At;
                if (IsPlaying)
                    voice.Play();
            }
        }

        if (seek && music.Clip is { Length: > 0 } tune)
        {
            music.Stop();
            music.Time = Position % tune.Length;
            if (IsPlaying)
                music.Play();
        }
    }

    private void Raise(MediaPlayerEvent kind) => OnVideoEvent?.Invoke(kind);
}
