using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Diary;

/// <summary>Adds the level's entry to the diary and shows it until the player taps.</summary>
public sealed class DDDiaryStage : DDBaseStage
{
    public string diaryText = "";
    public string key = "";

    public override void Run()
    {
        controller.diary!.Node.SetActive(true);
        controller.diary.ShowDiary(diaryText, controller.CurrentLevelName, key);
        Transmitter.Send(new PressTouchScreenMsg { callback = NextStage });
    }

    // A skipped stage is ended too, without ever having met the controller.
    public override void OnEnd() => controller?.diary?.HideDiary();
}
