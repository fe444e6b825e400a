using Newtonsoft.Json;
using Sprindle.Minigames.RoomPets.Room.Surfaces;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Minigames.RoomPets.Room.DayNight;

/// <summary>Asks the room to turn from day to night, or back.</summary>
public sealed class ChangeNightOrDayTimeSignal : Signal;

public interface IRoomStateData
{
    float CameraPositionX { get; }

    bool NightMode { get; }
}

/// <summary>Where the camera stood along the house, and whether it was night.</summary>
public sealed class RoomStateData : IRoomStateData
{
    [JsonProperty("CameraPositionX")]
    public float CameraPositionX { get; set; }

    [JsonProperty("NightMode")]
    public bool NightMode { get; set; }
}

public interface IRoomDayNightModeState
{
    bool NightMode { get; }

    void SetNightMode();

    void SetDayMode();
}

public interface INightOrDayTimeActivator
{
    /// <summary>Takes the look of that time of day at once.</summary>
    void Init(bool dayTimeMode);

    void ActivateNightMode();

    void ActivateDaytimeMode();
}

/// <summary>Turns every part of the room's look from day to night, or back.</summary>
public sealed class RoomDayNightMode(IReadOnlyList<INightOrDayTimeActivator> nightOrDayTimeActivators) : Component, IRoomDayNightModeState
{
    public bool NightMode { get; private set; }

    public void SetNightMode()
    {
        foreach (var activator in nightOrDayTimeActivators)
            activator.Init(false);
        NightMode = true;
    }

    public void SetDayMode()
    {
        foreach (var activator in nightOrDayTimeActivators)
            activator.Init(true);
        NightMode = false;
    }

    public void NightModeChange()
    {
        var wasDay = !NightMode;
        NightMode = !NightMode;
        foreach (var activator in nightOrDayTimeActivators)
        {
            if (wasDay)
                activator.ActivateNightMode();
            else
                activator.ActivateDaytimeMode();
        }

        Signals.Get<RoomChangedSignal>().Dispatch();
    }

    protected override void Enabled() => Listen<ChangeNightOrDayTimeSignal>(NightModeChange);
}

/// <summary>Shown only by day.</summary>
public sealed class DayTimeObject(Node target) : INightOrDayTimeActivator
{
    public void Init(bool dayTimeMode) => target.IsActive = dayTimeMode;

    public void ActivateNightMode() => target.IsActive = false;

    public void ActivateDaytimeMode() => target.IsActive = true;
}

/// <summary>A dark veil, or a lamp's glow, that fades in at night. By day it is switched off, so that it costs no drawing.</summary>
public sealed class NightOrDayTimeFader(Graphic graphic, float nightFadeValue, float duration = 1) : Component, INightOrDayTimeActivator
{
    private Tween? _fade;

    public void Init(bool dayTimeMode)
    {
        _fade?.Kill();
        graphic.Alpha = dayTimeMode ? 0 : nightFadeValue;
        graphic.Node.IsActive = !dayTimeMode;
    }

    public void ActivateNightMode()
    {
        graphic.Node.IsActive = true;
        graphic.FadeTo(nightFadeValue, duration).Replacing(ref _fade);
    }

    public void ActivateDaytimeMode() =>
        graphic.FadeTo(0, duration).OnComplete(() => graphic.Node.IsActive = false).Replacing(ref _fade);

    protected override void Disabled() => _fade?.Kill();
}

/// <summary>The sky's colour.</summary>
public sealed class SkyColor(Graphic colorRenderer, Color dayColor, Color nightColor, float changeColorDuration = 1)
    : Component, INightOrDayTimeActivator
{
    private Tween? _color;

    public void Init(bool dayTimeMode)
    {
        _color?.Kill();
        colorRenderer.Color = dayTimeMode ? dayColor : nightColor;
    }

    public void ActivateNightMode() => colorRenderer.ColorTo(nightColor, changeColorDuration).Replacing(ref _color);

    public void ActivateDaytimeMode() => colorRenderer.ColorTo(dayColor, changeColorDuration).Replacing(ref _color);

    protected override void Disabled() => _color?.Kill();
}

/// <summary>The sun rises as the moon sets, and the other way round.</summary>
public sealed class SunAndMoonActivator(Node sun, Node moon, Node showPosition, Node hidePosition, float moveDuration = 1)
    : Component, INightOrDayTimeActivator
{
    private Tween? _sunMove, _moonMove;
    private float _show, _hide;

    public void Init(bool dayTimeMode)
    {
        (_show, _hide) = (showPosition.Y, hidePosition.Y);
        _sunMove?.Kill();
        _moonMove?.Kill();
        sun.Y = dayTimeMode ? _show : _hide;
        moon.Y = dayTimeMode ? _hide : _show;
    }

    public void ActivateNightMode()
    {
        moon.MoveYTo(_show, moveDuration).Replacing(ref _moonMove);
        sun.MoveYTo(_hide, moveDuration).Replacing(ref _sunMove);
    }

    public void ActivateDaytimeMode()
    {
        sun.MoveYTo(_show, moveDuration).Replacing(ref _sunMove);
        moon.MoveYTo(_hide, moveDuration).Replacing(ref _moonMove);
    }

    protected override void Disabled()
    {
        _sunMove?.Kill();
        _moonMove?.Kill();
    }
}

/// <summary>The light switch: a tap turns the night on or off.</summary>
public sealed class NightOrDayTimeChangeActivator : Component
{
    public void Tap()
    {
        SoundType.Tap.Play();
        Signals.Get<ChangeNightOrDayTimeSignal>().Dispatch();
    }
}

/// <summary>A tap on the sun sets it and brings the moon; one on the moon does the opposite. The night itself stays as it is.</summary>
public sealed class SunOrMoonController(SunAndMoonActivator sunAndMoonActivator, bool isSun) : Component
{
    public void Tap()
    {
        if (isSun)
            sunAndMoonActivator.ActivateNightMode();
        else
            sunAndMoonActivator.ActivateDaytimeMode();
    }
}

public interface IRoomState
{
    void RecoverOrSetDefault();

    void Save(RoomStateData data);
}

/// <summary>Puts the camera back where it stood and the room in its time of day; a first visit starts at x 0 by day.</summary>
public sealed class RoomState(IRoomDayNightModeState roomDayNightMode, Node cameraPosition, IPersistence<RoomStateData> persistence) : IRoomState
{
    public const string RecordName = "Room state", Catalog = "MyRoomV2";

    public void RecoverOrSetDefault()
    {
        var data = persistence.Load();
        cameraPosition.X = data?.CameraPositionX ?? 0;
        if (data?.NightMode == true)
            roomDayNightMode.SetNightMode();
        else
            roomDayNightMode.SetDayMode();
    }

    public void Save(RoomStateData data) => persistence.Save(data);
}

public static class RoomStateFactory
{
    public static IRoomState Create(IRoomDayNightModeState roomDayNightMode, Node cameraTransform) =>
        new RoomState(roomDayNightMode, cameraTransform, PersistenceFactory.Create<RoomStateData>(RoomState.RecordName, RoomState.Catalog, PersistenceType.TypedJsonFile));
}

/// <summary>Restores the camera and the time of day as the room opens, and keeps them.</summary>
public sealed class RoomStateController(IRoomDayNightModeState roomDayNightModeState, Node camera) : Component
{
    private IRoomState? _roomState;

    protected override void Started()
    {
        _roomState = RoomStateFactory.Create(roomDayNightModeState, camera);
        _roomState.RecoverOrSetDefault();
    }

    public void Save() => _roomState?.Save(new() { CameraPositionX = camera.X, NightMode = roomDayNightModeState.NightMode });
}
