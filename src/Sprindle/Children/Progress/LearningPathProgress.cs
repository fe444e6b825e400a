/*
 * Advances the current child's saved position and keeps the on-screen session in step. The record
 * is fetched from the repository on each access, and the two private setters write record and
 * session together. Each public operation changes the position first, then notifies where there is
 * news, and saves last, so listeners run before the file is written.
 */
namespace Sprindle.Children.Progress;

/// <summary>Moves the repository's record along the path, and the session with it.</summary>
public sealed class LearningPathProgress : ILearningPathProgress
{
    private readonly ILocationChain _locationChain;
    private readonly ILearningPathIncrementNotifier _incrementNotifier;
    private readonly ILearningPathRepository _repository;

    public LearningPathProgress(
        ILocationChain locationChain, ILearningPathIncrementNotifier incrementNotifier, ILearningPathRepository repository)
    {
        (_locationChain, _incrementNotifier, _repository) = (locationChain, incrementNotifier, repository);
        MoveSessionHere();
    }

    public bool AllLevelsPassed => Data.AllLevelsPassed;

    public LocationType CurrentLocation
    {
        get => Data.Location;
        private set => Data.Location = Session.CurrentLocation = value;
    }

    public int? CurrentLevelIndex
    {
        get => Data.LevelIndex;
        private set => Data.LevelIndex = Session.CurrentLevelIndex = value;
    }

    private static ILearningPathSession Session => LearningPathSessionFactory.GetInstance();

    /// <summary>
    /// Not to be cached: the repository picks the record by current child and level, and Save
    /// rejects any other.
    /// </summary>
    private LearningPathProgressData Data => _repository.GetLastSavedLearningPathProgress();

    public void IncrementLevel()
    {
        if (AllLevelsPassed)
        {
            _incrementNotifier.NotifyAboutAllLevelPassed();
        }
        else
        {
            // Adding to null gives null, so the first pass yields 0; from 2 it yields 3.
            CurrentLevelIndex = CurrentLevelIndex + 1 ?? 0;
            _incrementNotifier.NotifyAboutLevelIncremented();
        }

        _repository.Save(Data);
    }

    public void IncrementLocation()
    {
        // Read before the move, since afterwards CurrentLocation is already the next one.
        // Listeners told of the finished path thus see the new location, but still the old level
        // index.
        var wasLast = CurrentLocation == _locationChain.Last;
        CurrentLocation = _locationChain.GetNextLocation(CurrentLocation);
        if (wasLast)
            _incrementNotifier.NotifyAboutAllLocationsPassed();

        // Reset clears only the record, so the session's index needs its own assignment; the
        // record then holds null and the session 0.
        Data.Reset();
        Session.CurrentLevelIndex = 0;
        _repository.Save(Data);
    }

    public void Update()
    {
        MoveSessionHere();
        _repository.Save(Data);
    }

    private void MoveSessionHere() => (Session.CurrentLocation, Session.CurrentLevelIndex) = (CurrentLocation, CurrentLevelIndex);
}
