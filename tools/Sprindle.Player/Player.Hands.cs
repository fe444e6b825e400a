namespace Sprindle.Playing;

// Touching and typing. Each act goes through the real pointer or keyboard, and plays the frames that deliver it.
public sealed partial class Player
{
    private Pointer Finger => Service<Pointer>();

    public void Click(Spot spot)
    {
        Down(spot);
        Up();
    }

    /// <summary>Clicks a pixel of the picture, counted from its top left.</summary>
    public void Click(float x, float y) => Click((x, y));

    /// <summary>A click whose press and release come within one frame.</summary>
    public void Jab(Spot spot)
    {
        Finger.Move(spot.Aim(this));
        Finger.Press();
        Up();
    }

    /// <summary>The nodes in view that answer the pointer, covered or not.</summary>
    public List<Node> Touchables() =>
    [
        .. FindAll<Component>(part => part is IClickTarget or IPressTarget or IDragTarget or IDropTarget && part.IsRunning)
            .Select(part => part.Node).Distinct().Where(IsVisible),
    ];

    /// <summary>Whether a press could reach it now: it is on screen, not covered, and input is on.</summary>
    public bool CanReach(Spot spot)
    {
        Run.Enter();
        return spot.Opening(this) is not null;
    }

    /// <summary>
    /// Presses, moves in a straight line and lets go while still moving. For a gentle drop use Down, Move, Wait, Up.
    /// </summary>
    public void Drag(Spot piece, Spot onto, double seconds = 0.25)
    {
        Down(piece);
        Move(onto, seconds);
        Up();
    }

    public void Down(Spot spot)
    {
        Finger.Move(spot.Aim(this));
        Finger.Press();
        Step();
    }

    /// <summary>Moves in a straight line; with no time given, in one frame.</summary>
    public void Move(Spot to, double seconds = 0)
    {
        var (from, frames) = (Finger.Position, Frame.In((float)seconds));
        var end = to.Middle(this);
        for (var frame = 1; frame <= frames; frame++)
        {
            Finger.Move(Vector2.Lerp(from, end, (float)frame / frames));
            Step();
        }
    }

    public void Up()
    {
        Finger.Release();
        Step();
    }

    /// <summary>Turns the wheel over a spot; positive is up.</summary>
    public void Wheel(Spot over, float notches)
    {
        Finger.Move(over.Aim(this));
        Finger.Wheel(new(0, notches));
        Step();
    }

    public void Type(string text)
    {
        Service<Keyboard>().Type(text);
        Step();
    }

    public void Press(Key key, bool withShift = false)
    {
        Service<Keyboard>().Press(key, withShift);
        Step();
    }

    private T Service<T>() where T : class, new()
    {
        Run.Enter();
        return Run.Get<T>();
    }
}
