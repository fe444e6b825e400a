namespace Sprindle.Engine.Tweens;

/// <summary>
/// A veil over what lies behind a panel: it stands hidden, fades to the alpha it was made with while the panel shows, and
/// keeps the pointer from what lies behind only then.
/// </summary>
public sealed class FadingVeil
{
    private readonly Graphic _veil;
    private readonly float _alpha;
    private Tween? _fade;

    public FadingVeil(Graphic veil)
    {
        (_veil, _alpha) = (veil, veil.Alpha);
        (veil.Alpha, veil.CatchesPointer) = (0, false);
    }

    public void Show(bool isShown, float seconds)
    {
        _veil.CatchesPointer = isShown;
        _veil.FadeTo(isShown ? _alpha : 0, seconds).Replacing(ref _fade);
    }
}
