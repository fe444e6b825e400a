using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.Matching.Tap.FamilyTree;

/// <summary>One member of the family, as it stands in a cell: it grows in when made, and says who it is.</summary>
public sealed class FamilyMemberDataContainer(AudioClip sound, ObjectAppearWithScale scaler) : Component
{
    public AudioClip Sound => sound;

    /// <summary>Shrinks away, and then is gone.</summary>
    public void Delete() => scaler.Disappear(Node.Destroy);
}
