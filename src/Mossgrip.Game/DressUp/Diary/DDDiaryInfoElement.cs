namespace Mossgrip.Game.DressUp.Diary;

/// <summary>One entry of the diary.</summary>
public sealed class DDDiaryInfoElement
{
    /// <summary>The name of the level whose picture it shows.</summary>
    public string image = "";

    /// <summary>What is shown when the tables lack <see cref="key"/>.</summary>
    public string text = "";

    public string key = "";
}
