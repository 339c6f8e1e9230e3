namespace Mossgrip.Game.DressUp.Diary;

/// <summary>The diary's entries so far.</summary>
public sealed class DDDiaryInfo
{
    public List<DDDiaryInfoElement> elements = [];
}
