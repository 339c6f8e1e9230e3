namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>A group that cannot be worn with certain others.</summary>
public interface IDDGroupWithExclusions
{
    /// <summary>The groups that come off when an element of this one is put on.</summary>
    List<string> Exclusions { get; }
}
