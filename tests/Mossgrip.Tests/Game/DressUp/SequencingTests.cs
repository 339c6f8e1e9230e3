/*
 * Checks the order in which the controller walks through levels, stages and substages, and when it
 * moves on. Rehearsal.Play runs one frame, so whatever ends within that frame is already past when
 * a test first looks. The noting stage and substage write their calls to a shared list, which
 * shows order as well as occurrence.
 */
using Mossgrip.Game.DressUp.Diary;
using Mossgrip.Game.DressUp.Sequencing;
using static Mossgrip.Tests.Game.DressUp.Rehearsal;

namespace Mossgrip.Tests.Game.DressUp;

public sealed class SequencingTests : IDisposable
{
    private readonly Rehearsal play = new();
    private readonly List<string> events = [];

    public void Dispose() => play.Dispose();

    [Fact]
    public void Disabled_stages_are_ended_without_running_and_hidden_ones_are_no_part_of_the_level()
    {
        // A disabled stage gets OnEnd but not Run, and the diary stage has to pass the same way
        // with no diary set on the controller. Substages without a delay run before their stage
        // does.
        play.Play(Level(
            "One",
            new Node("Skipped").With(new NotingStage(events) { disable = true }),
            new Node("SkippedDiary").With(new DDDiaryStage { disable = true }),
            new Node("Hidden").Hidden().With(new NotingStage(events)),
            new Node("Played").With(new NotingStage(events), new NotingSubstage(events), new NotingSubstage(events) { delay = 0.5f })));
        Assert.Equal(["end Skipped", "substage 0", "run Played"], events);

        // The delay is 0.5 seconds, so nothing new may appear by 0.45.
        play.Game.Wait(seconds: 0.45f);
        Assert.Equal(3, events.Count);
        play.Game.Wait(seconds: 2);
        Assert.Equal(["substage 0.5"], events[3..]);
    }

    [Fact]
    public void A_pause_lasts_its_time_and_one_of_no_time_ends_on_its_first_frame()
    {
        // "Instant" begins and ends within the single frame that Play runs, so "Second" is already
        // current at the first check.
        play.Play(Level("One", Pause("Instant", seconds: 0), Pause("Second", seconds: 1), Pause("Last", seconds: 100)));
        Assert.Equal("Second", play.Stage);

        play.Game.Wait(seconds: 0.95f);
        Assert.Equal("Second", play.Stage);
        play.Game.Wait(seconds: 0.1f);
        Assert.Equal("Last", play.Stage);
    }

    [Fact]
    public void After_a_test_level_the_list_goes_on_at_its_second_entry_at_the_end_of_the_frame()
    {
        var trial = play.Game.Add(Level("Trial", Pause("Try", seconds: 100)));
        (play.Controller.startTestLevel, play.Controller.testLevel) = (true, trial.Require<DDLevel>());
        play.Play(Level("One", Pause("A", seconds: 100)), Level("Two", Pause("B", seconds: 100)));
        Assert.Equal("Try", play.Stage);

        // This ends the trial's only stage, but the level changes only at the end of the frame, so
        // the name read next is still "Trial". The trial stood in for "One", so "Two" follows.
        play.Controller.NextStage();
        Assert.Equal("Trial", play.Controller.CurrentLevelName);
        play.Game.Step();
        Assert.Equal("B", play.Stage);
    }

    [Fact]
    public void Only_the_latest_request_gets_the_tap()
    {
        Transmitter.Send(new PressTouchScreenMsg { callback = () => events.Add("first") });
        Transmitter.Send(new PressTouchScreenMsg { callback = () => events.Add("second") });
        play.Game.Step();

        // The first tap uses up the waiting callback, and the second finds none.
        play.Tap();
        play.Tap();

        Assert.Equal(["second"], events);
    }

    /// <summary>
    /// Run only records and never asks for the next stage, so a level stays on this stage once it
    /// runs.
    /// </summary>
    private sealed class NotingStage(List<string> events) : DDBaseStage
    {
        public override void Run() => events.Add($"run {Node.Name}");

        public override void OnEnd() => events.Add($"end {Node.Name}");
    }

    private sealed class NotingSubstage(List<string> events) : DDBaseSubstage
    {
        public override void Run() => events.Add($"substage {delay}");
    }
}
