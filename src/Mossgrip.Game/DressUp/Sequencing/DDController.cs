using Mossgrip.Game.DressUp.Diary;
using Mossgrip.Game.DressUp.Posing;
using Mossgrip.Game.DressUp.Rooms;

namespace Mossgrip.Game.DressUp.Sequencing;

/// <summary>Plays the story's levels round and round, and is where stages find the characters, poses, room and diary.</summary>
public sealed partial class DDController : Component, IListener<DDLevelCompleteMsg>, IEmmiter<GetStatLevelMsg>
{
    public List<DDLevel> levels = [];

    /// <summary>Counts completed levels, and so goes on growing when the list wraps.</summary>
    public int currentLevelIndex;

    public DDLevel? currentLevel;
    public bool startTestLevel;
    public DDLevel? testLevel;
    public DDBaseStage? testStage;
    public Node? dressDoll;
    public List<DDBaseCharacter> characterList = [];
    public List<DDPoseTemplate> poseList = [];
    public DDBaseLocationContainer defaultRoom = null!;
    public DDDiary? diary;

    public string CurrentLevelName => currentLevel?.Node.Name ?? "";

    private DDLevel ListedLevel => levels[currentLevelIndex % levels.Count];

    public void StartLevel(DDLevel level)
    {
        currentLevel = level;
        level.Node.SetActive(true);
        level.Init(this);
        level.NextStage();
    }

    public void NextStage() => currentLevel?.NextStage();

    public void ShowDressDoll() => dressDoll?.SetActive(true);

    public DDBaseCharacter? GetCharacter(string characterName) => characterList.Find(character => character.Node.Name == characterName);

    /// <summary>The current room's pose of that name, or else the one that all rooms share.</summary>
    public DDPoseTemplate? GetPose(string poseName) => defaultRoom?.GetPos(poseName) ?? poseList.Find(pose => pose.Node.Name == poseName);

    public DDBaseLocationContainer GetRoom() => defaultRoom;

    public void StartTestLevel() => StartLevel(testLevel!);

    public void StartTestStage()
    {
        testStage!.Init(this);
        testStage.Run();
    }

    public void Handle(DDLevelCompleteMsg ev)
    {
        currentLevelIndex++;
        this.DelayCallFrame(() => StartLevel(ListedLevel));
    }

    public GetStatLevelMsg Emit() => new() { level = currentLevelIndex };

    protected override void OnCreate() => Node.GetInSubtree<DDLevel>(includeHidden: true).ForEach(level => level.Node.SetActive(false));

    protected override void OnFirstFrame()
    {
        // The diary comes first, since the opening stage may already write in it.
        diary?.Init(this, new DDDiaryInfo());
        StartLevel(startTestLevel ? testLevel! : ListedLevel);
    }
}
