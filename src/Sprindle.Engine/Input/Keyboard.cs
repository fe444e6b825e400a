/*
 * Typed text and editing keys are queued as calls on a target yet to be chosen, then played in
 * order in the frame's input phase to whatever has the focus by then.
 */
namespace Sprindle.Engine.Input;

/// <summary>The editing commands that a host makes of keys and their shortcuts.</summary>
public enum Key { Left, Right, Home, End, Backspace, Delete, Enter, SelectAll, Copy, Cut, Paste }

public interface IKeyTarget
{
    void OnText(string text);

    void OnKey(Key key, bool withShift);
}

/// <summary>Passes typing to whatever has the focus.</summary>
public sealed class Keyboard : IFrameSystem
{
    private readonly Queue<Action<IKeyTarget>> _inputs = new();

    public static Keyboard Current => Run.Current.Get<Keyboard>();

    public FramePhase Phase => FramePhase.Input;

    public IKeyTarget? Focus
    {
        get;
        // Null ends typing for the host too.
        set => Run.Current.Host.IsTyping = (field = value) is not null;
    }

    public void Type(string text) => _inputs.Enqueue(target => target.OnText(text));

    public void Press(Key key, bool withShift = false) => _inputs.Enqueue(target => target.OnKey(key, withShift));

    public void Tick()
    {
        while (_inputs.TryDequeue(out var input))
        {
            // Read afresh for each input, since handling one may move the focus; input that finds
            // none is dropped.
            if (Focus is { } target)
                input(target);
        }
    }
}
