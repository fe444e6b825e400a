namespace Sprindle.Foundation.Utils.Values;

public enum ExtendedPriorityType
{
    None,
    Lowest,
    BelowNormal,
    Normal,
    AboveNormal,
    Highest,
}

/// <summary>A candidate among others: those of the winning priority are selected, the rest put aside.</summary>
public interface IPriority
{
    ExtendedPriorityType Priority { get; }
    void Select();
    void PutAside();
}

public sealed class PriorityComparer : IComparer<ExtendedPriorityType>
{
    public int Compare(ExtendedPriorityType x, ExtendedPriorityType y) => ((int)x).CompareTo((int)y);
}
