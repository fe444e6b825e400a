namespace Sprindle.Engine.Input;

/// <summary>Adds up the fractions of a notch that a touchpad sends, for things that move in whole steps.</summary>
public struct NotchCounter
{
    private float _rest;

    /// <summary>The whole notches that are now due.</summary>
    public int Add(float notches)
    {
        _rest = _rest * notches < 0 ? notches : _rest + notches;
        var whole = (int)_rest;
        _rest -= whole;
        return whole;
    }
}
