namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>A level of cat sorting. Lengths are pixels of a screen 1920 high.</summary>
public sealed class HCLevel
{
    public int countBox;
    public int countCatColors;

    /// <summary>Fixes the sequence of coats; with 0 every game has its own.</summary>
    public int seed;
    public float startSpeed;
    public float maxSpeed;
    public float timeToMaxSpeed;

    /// <summary>The spacing of the baskets along the track.</summary>
    public float respDistance = 500;
    public List<HCLevelQuest> quests = [];
    public int targetCats;

    public void CorrectSize(float f) => (startSpeed, maxSpeed, respDistance) = (startSpeed / f, maxSpeed / f, respDistance / f);
}

/// <summary>A set of goals that a level file may carry. No rule reads them.</summary>
public sealed class HCLevelQuest
{
    public List<HCLevelGoal> goals = [];
}

/// <summary>So many cats of one coat.</summary>
public sealed class HCLevelGoal
{
    public int color;
    public int count;
}
