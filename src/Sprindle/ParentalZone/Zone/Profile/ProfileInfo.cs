using Sprindle.Foundation.Utils.Properties;

namespace Sprindle.ParentalZone.Zone.Profile;

/// <summary>The child whose profile is open, who need not be the one who plays now.</summary>
public sealed class ProfileInfo : Component
{
    public IChildID? CurrentChildID { get; set; }

    public IProperty<ChildLevelType>? CurrentChildLevel { get; set; }
}
