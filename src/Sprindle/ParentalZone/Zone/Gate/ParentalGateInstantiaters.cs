using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.ParentalZone.Zone.Gate;

/// <summary>
/// Puts up the gate that a caller asks for. One gate at a time: a raise while one is open, or while the entrance rests after
/// failed gates, is refused.
/// </summary>
public sealed class ParentalGateInstantiaters : Component
{
    public const string Horizontal = "ParentalGateHorizontal", Vertical = "ParentalGateVertical";

    private ParentalGateCreator? _pGate;

    public static bool IsLandscapeScreeOrientation() => Run.Current.ScreenSize.X > Run.Current.ScreenSize.Y;

    public void ActivateParentalGate(Action onSuccessfulGateOpened)
    {
        if (_pGate is { IsDestroyed: false })
        {
            Logbook.Info("A parental gate is open already.");
            return;
        }

        if (GateRest.Current.IsResting)
            return;

        Signals.Get<UISoundPlaySignal>().Dispatch(SoundType.PopupOpen);
        InstantiateParentalGate(onSuccessfulGateOpened);
    }

    public void InstantiateParentalGate(Action onSuccessfulGateOpened)
    {
        var template = Config.Load<Template>(IsLandscapeScreeOrientation() ? Horizontal : Vertical);
        var gate = template.Build();
        gate.Position = Vector2.Zero;
        gate.LocalRotation = 0;
        Stage.Current.Scene.Add(gate);
        _pGate = gate.Get<ParentalGateCreator>();
        _pGate.OnClosed += passed =>
        {
            if (passed)
                GateRest.Current.Passed();
            else
                GateRest.Current.Failed();
        };
        _pGate.Init(onSuccessfulGateOpened);
    }

    protected override void Enabled() => Listen<ActivateParentalGateSignal, Action>(ActivateParentalGate);
}
