using Sprindle.Foundation.Analytics;
using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Foundation.Utils.Shared;
using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.ParentalZone.Zone.Gate;

/// <summary>
/// Names three different numbers in words; they must be tapped in that order. The second wrong tap closes the gate, and so
/// does the close control. Either way the gate is gone, and takes no more taps.
/// </summary>
public sealed class ParentalGateCreator(Label text, IReadOnlyList<Node> images, IReadOnlyList<string> numbers) : Component
{
    private const int Allowance = 2;

    private readonly Queue<int> _numbersNeedToCheck = new();
    private int _mistakeCounter = Allowance;
    private Action? _successCallback;
    private bool _isClosed;

    /// <summary>Told once, whether the gate was passed, when it closes.</summary>
    public event Action<bool>? OnClosed;

    /// <summary>The numbers still to tap, in order.</summary>
    public IReadOnlyCollection<int> Expected => _numbersNeedToCheck;

    public void Init(Action successCallback)
    {
        Node.IsActive = true;
        _successCallback = successCallback;
        SetInitialMistakeValue();
        SetNewNumbers();
    }

    public void SetInitialMistakeValue() => _mistakeCounter = Allowance;

    public void SetNewNumbers()
    {
        var random = new UniqueRandom(1, 9);
        var words = new List<string>(3);
        for (var index = 0; index < 3; index++)
        {
            var number = random.Next();
            _numbersNeedToCheck.Enqueue(number);
            words.Add(GetNameNumber(number));
        }

        text.Text = string.Join(", ", words);
    }

    public string GetNameNumber(int number) => Localization.Text(numbers[number - 1]);

    public void CheckTheNumber(int number)
    {
        if (_isClosed)
            return;

        if (_numbersNeedToCheck.TryPeek(out var head) && head == number)
        {
            _numbersNeedToCheck.Dequeue();
            images[number - 1].IsActive = true;
            Signals.Get<UISoundPlaySignal>().Dispatch(SoundType.Tap);
            if (_numbersNeedToCheck.Count > 0)
                return;

            var success = _successCallback;
            Close(passed: true);
            success?.Invoke();
            return;
        }

        Signals.Get<UISoundPlaySignal>().Dispatch(SoundType.Cancel);
        if (--_mistakeCounter > 0)
            return;

        Close(passed: false);
    }

    /// <summary>Closes the gate unpassed, as the close control does.</summary>
    public void ClearClickingButtons() => Close(passed: false);

    protected override void Enabled() => Subscribe(
        () => NumberChooser.OnNumberClicked += CheckTheNumber,
        () => NumberChooser.OnNumberClicked -= CheckTheNumber);

    private void Close(bool passed)
    {
        if (_isClosed)
            return;

        _isClosed = true;
        text.Text = "";
        _numbersNeedToCheck.Clear();
        _mistakeCounter = Allowance;
        foreach (var image in images)
            image.IsActive = false;
        _successCallback = null;
        if (!passed)
            Run.Current.Get<EventLog>().LogEvent(Constants.parentalGate + Constants.point + "false");
        OnClosed?.Invoke(passed);
        Node.Destroy();
    }
}
