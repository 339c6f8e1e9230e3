namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>How a doll's layers fall into clothing and colour groups.</summary>
public sealed class DDCharacterDecription
{
    public List<DDGroupDescription> groupsDescription = [];
    public List<DDGroupColorizeDescription> groupsColorizeDescription = [];

    /// <summary>The elements that show while nothing covers them.</summary>
    public List<string> baseElements = [];
}
