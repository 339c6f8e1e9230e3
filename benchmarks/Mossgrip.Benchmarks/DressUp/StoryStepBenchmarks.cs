/*
 * Times three single steps of the story: turning a page, taking the picture and adding a diary
 * entry. Start plays to the second level's dressing stage once and looks up the controller and
 * panel that the benchmarks call directly. They all act on that one game, so state left by one
 * call is there for the next.
 */
using BenchmarkDotNet.Attributes;
using Mossgrip.Game.DressUp.Dressing;
using Mossgrip.Game.DressUp.Sequencing;
using Mossgrip.Game.DressUp.Story;
using Mossgrip.Testing.DressUp;

namespace Mossgrip.Benchmarks.DressUp;

/// <summary>The heaviest things that the dress-up story does within one frame.</summary>
public class StoryStepBenchmarks
{
    private TestGame game = null!;
    private DDController story = null!;
    private DDDressingPanel book = null!;

    [GlobalSetup]
    public void Start()
    {
        game = TestGame.Start(DressUpScene.Name);
        new StoryPlayer(game).PlayTo("Level2/Dressing");
        game.Wait(seconds: 2);
        (story, book) = (game.Find<DDController>(), game.Find<DDDressingPanel>());
    }

    [GlobalCleanup]
    public void Stop() => game.Dispose();

    [Benchmark]
    public void TurnThePage()
    {
        book.OnPageRight();
        game.Step();
    }

    [Benchmark]
    public void TakeThePicture()
    {
        // The frame that follows is measured too, so work that DiaryScreen leaves for it is
        // counted.
        story.DiaryScreen();
        game.World.Frame(TestGame.FrameSeconds);
    }

    /// <summary>The file is written in the background, outside the frame that is measured.</summary>
    [IterationCleanup(Target = nameof(TakeThePicture))]
    public void FinishWriting() => story.LoadTextureFromFile();

    [Benchmark]
    public void WriteInTheDiary() => story.diary!.AddElement("", "Level1", "dressup.diary1");
}
