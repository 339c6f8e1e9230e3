using Mossgrip.Core.Tables;

namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>One row of the level table: a name and where its two pictures are.</summary>
public sealed class FindDiffLevelInfo
{
    public string name = "";
    public string path = "";
    public string image1 = "";
    public string image2 = "";
    public int index = -1;

    public static List<FindDiffLevelInfo> ReadTable(string text)
    {
        CsvUtil.defaultSelector = ";";
        return CsvUtil.LoadObjectsFromText<FindDiffLevelInfo>(text, strict: true);
    }
}
