using Sprindle.Toolkit.Audio;
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Minigames.RoomPets.PetPark.DragandDrop;

namespace Sprindle.Minigames.RoomPets.PetPark;

/// <summary>
/// One care button. Switched on, it brings out its tool beside it, and the dish beside the pet; switched off, or when
/// any care ends, it puts them away and springs back up.
/// </summary>
public sealed class ButtonEventsForPet(HappinessType type, DragAndActivateParticle additionalButton, Node? dish) : ParkComponent
{
    public static readonly ParkEvent OnBeginningAction = new(), OnPlayBeginned = new();

    private static readonly Color Pressed = new(0.5f, 0.5f, 0.5f, 1);

    private Toggle _toggle = null!;
    private Graphic _image = null!;
    private Color _color;
    private Tween? _moveTweener;
    private Vector3 _animalPosition;
    private string _animalName = "";

    public HappinessType Type => type;

    public Node? Dish => dish;

    public DragAndActivateParticle Tool => additionalButton;

    public float DishPositionX { get; private set; } = 2;

    public float Duration { get; init; } = 0.5f;

    public bool IsOn => _toggle.IsOn;

    public Vector3 AnimalPosition => _animalPosition;

    public string AnimalName => _animalName;

    public void ShowDish(bool isOn)
    {
        if (!isOn)
        {
            PutAway();
            return;
        }

        if (type is HappinessType.Play)
            OnPlayBeginned.Raise();
        OnBeginningAction.Raise();
        if (dish is not null)
        {
            dish.IsActive = true;
            _moveTweener?.Kill();
            var x = _animalPosition.X > 0 ? _animalPosition.X - DishPositionX : _animalPosition.X + DishPositionX;
            _moveTweener = dish.MoveXTo(x, Duration);
        }

        _image.Color = _color * Pressed;
        additionalButton.Node.IsActive = true;
        additionalButton.Node.Position = Node.Position;
    }

    /// <summary>The end of any care: the toggle goes off too, without a sound, so the next press starts it again.</summary>
    public void EndEating()
    {
        _toggle.SetSilently(false);
        PutAway();
    }

    public void EndEat(bool isOn) => ShowDish(isOn);

    public void GetDishPosition(float x) => DishPositionX = x;

    public void GetAnimalPosition(Vector3 position) => _animalPosition = position;

    public void OnPetChange(string id) => _animalPosition = default;

    public void GetAnimalName(string name) => _animalName = name;

    protected override void Created()
    {
        _toggle = Node.Get<Toggle>();
        _image = Node.Get<Graphic>();
        _color = _image.Color;
        if (dish is not null)
            dish.IsActive = false;
        additionalButton.Node.IsActive = false;
    }

    protected override void Enabled()
    {
        Subscribe(() => _toggle.Changed += ShowDish, () => _toggle.Changed -= ShowDish);
        On(PetAnimationPlayer.DishPosition, GetDishPosition);
        On(PetAnimationPlayer.OnWalkingEnd, GetAnimalPosition);
        Subscribe(() => PetItemClicker.SetPetClick += OnPetChange, () => PetItemClicker.SetPetClick -= OnPetChange);
        Subscribe(() => PetParkPreparation.OnAnimalName += GetAnimalName, () => PetParkPreparation.OnAnimalName -= GetAnimalName);
    }

    private void PutAway()
    {
        _moveTweener?.Kill();
        dish?.IsActive = false;
        additionalButton.Node.IsActive = false;
        _image.Color = _color;
        additionalButton.ParticleStop();
        if (dish is null)
            additionalButton.ClearParticle();
        else if (additionalButton is FoodParticleDragger food)
            food.RotateObject(0);
    }
}

/// <summary>
/// Ends every care at once: each care's end puts every button's tool and dish away; a new pet does the same, and also
/// stops a walk's sound and lifts every block, since the pet that was busy is gone.
/// </summary>
public sealed class CareButtons(IReadOnlyList<ButtonEventsForPet> buttons) : ParkComponent
{
    public void EndEveryCare()
    {
        foreach (var button in buttons)
            button.EndEating();
    }

    protected override void Enabled()
    {
        OnEveryCareEnd(EndEveryCare);
        Subscribe(() => PetItemClicker.SetPetClick += Switched, () => PetItemClicker.SetPetClick -= Switched);
    }

    private void Switched(string id)
    {
        EndEveryCare();
        Signals.Get<WalkingSoundSignal>().Dispatch(false);
        Signals.Get<PlaySoundSignal>().Dispatch(null!);
    }
}

/// <summary>Shuts the care buttons and the background chooser while a care or a walk runs, and while the list is out.</summary>
public sealed class InteractiveButtonsSwitcher(Graphic buttonCloser, Button locationSwitcherButton) : ParkComponent
{
    public bool IsBlocked => buttonCloser.CatchesPointer;

    public void SetObstacleStatus(bool status)
    {
        buttonCloser.CatchesPointer = status;
        locationSwitcherButton.IsInteractable = !status;
    }

    public void SetObstacleTrue() => SetObstacleStatus(true);

    public void SetObstacleFalse() => SetObstacleStatus(false);

    public void ObstacleFalseWithParameter(Vector3 position) => SetObstacleStatus(false);

    public void SwitchTheButtons(bool isOpened) => buttonCloser.CatchesPointer = isOpened;

    protected override void Enabled()
    {
        On(ButtonEventsForPet.OnBeginningAction, SetObstacleTrue);
        On(ParticleDestroyer.OnFoodFulled, SetObstacleTrue);
        On(PetAnimationPlayer.OnWalkingBegin, SetObstacleTrue);
        On(AnimationTriggerSender.OnEndEating, SetObstacleFalse);
        On(PetAnimationPlayer.OnComeBack, SetObstacleFalse);
        On(PetAnimationPlayer.OnWalkingEnd, ObstacleFalseWithParameter);
        Listen<PetTicklingEndSignal>(SetObstacleFalse);
        Listen<PetWashingEndSignal>(SetObstacleFalse);
        Subscribe(() => SideBarOpener.OnSideBarOpened += SwitchTheButtons, () => SideBarOpener.OnSideBarOpened -= SwitchTheButtons);
        Subscribe(() => PetItemClicker.SetPetClick += Lift, () => PetItemClicker.SetPetClick -= Lift);
    }

    protected override void Destroyed() => (buttonCloser as Image)?.Sprite = null;

    // The side bar is open while a pet is chosen, and it keeps the buttons shut until it closes.
    private void Lift(string id) => locationSwitcherButton.IsInteractable = true;
}

/// <summary>A collider that the park makes a trigger or solid as the cares go.</summary>
public abstract class SwitchedCollider(Collider collider) : ParkComponent
{
    public bool IsSolid => collider.IsSolid;

    public void ColliderSwitchOff() => collider.IsSolid = false;

    public void ColliderSwitchOn() => collider.IsSolid = true;
}

/// <summary>The ground under the ball: it lets the ball through while the pet plays, and holds it when it is thrown.</summary>
public sealed class LandColliderChanger(Collider collider) : SwitchedCollider(collider)
{
    public void ColliderSwitchOff(float x) => ColliderSwitchOff();

    protected override void Enabled()
    {
        Listen<PetPlayBeginSignal, float>(ColliderSwitchOff);
        Listen<BallPositionChangedSignal>(ColliderSwitchOn);
    }
}

/// <summary>Ground that the water falls through while the pet is washed, and that holds the ball in play.</summary>
public sealed class LandColliderDisabler(Collider collider) : SwitchedCollider(collider)
{
    protected override void Enabled()
    {
        Listen<PetWashingBeginSignal>(ColliderSwitchOff);
        On(ButtonEventsForPet.OnPlayBeginned, ColliderSwitchOn);
    }
}

/// <summary>The pet's body: the ball falls through it while they play.</summary>
public sealed class AnimalColliderSwitcher(Collider collider) : SwitchedCollider(collider)
{
    protected override void Enabled()
    {
        On(ButtonEventsForPet.OnPlayBeginned, ColliderSwitchOff);
        On(PetAnimationPlayer.OnComeBack, ColliderSwitchOn);
    }
}
