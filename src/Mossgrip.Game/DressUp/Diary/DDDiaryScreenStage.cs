/*
 * Has the controller take the diary picture at once, then moves to the next stage 0.1 seconds
 * later.
 */
using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Diary;

/// <summary>Takes the level's picture for the diary.</summary>
public sealed class DDDiaryScreenStage : DDBaseStage
{
    private const float Seconds = 0.1f;

    public override void Run()
    {
        ScreenShort();
        this.DelayCall(Seconds, NextStage);
    }

    public void ScreenShort() => controller.DiaryScreen();
}
