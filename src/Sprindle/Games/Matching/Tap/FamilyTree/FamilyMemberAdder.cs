using Sprindle.Games.Framework.Sounds;
using Sprindle.Toolkit.Effects;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.Matching.Tap.FamilyTree;

/// <summary>
/// A cell of the tree. Its plus asks for a member, which then stands in it and says who it is; a tap on a member takes it
/// out again. A cell whose plus is hidden waits its turn.
/// </summary>
public sealed class FamilyMemberAdder(
    PopupOpener popup, FamilyMemberType type, Button button, ScaleAppearDisappear scaler, EmptyCellOpener emptyCellOpener)
    : Component
{
    private FamilyMemberDataContainer? _instantiatedMember;

    public ScaleAppearDisappear Scaler => scaler;

    public FamilyMemberType Type => type;

    public bool Full { get; private set; }

    /// <summary>Whether its plus is the one shown, so that a tap asks for a member.</summary>
    public bool IsOpen => !Full && emptyCellOpener.CurrentPlus == this;

    public FamilyMemberDataContainer? Member => _instantiatedMember;

    public void PopupOpen()
    {
        if (Full)
        {
            emptyCellOpener.ChangeActivationCells(this, false);
            _instantiatedMember?.Delete();
            _instantiatedMember = null;
            Full = false;
        }
        else if (IsOpen)
        {
            popup.OpenPopup(type, this);
        }
    }

    public void InstantiateMember(Template<FamilyMemberDataContainer> template)
    {
        var member = template.Build();
        member.LocalPosition = Vector2.Zero;
        member.LocalRotation = 0;
        Node.Add(member);
        _instantiatedMember = member.Get<FamilyMemberDataContainer>();
        GameSoundsCollectionToPlay.PlaySounds(_instantiatedMember.Sound);
        Full = true;
        Signals.Get<ParticleShowSignal>().Dispatch(Node.Position);
        emptyCellOpener.ChangeActivationCells(this, true);
    }

    protected override void Enabled() => Listen(button, PopupOpen);
}
