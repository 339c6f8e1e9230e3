/*
 * Tests the diary book, whose pages each take a text and the picture saved under the level's name.
 * The constructor wires a hidden diary to the rehearsal's controller, and each test then plays a
 * level of Entry stages or saves pictures itself. Saving runs in the background, so one test
 * checks that reading and leaving the scene wait for it.
 */
using Mossgrip.Game.DressUp.Diary;
using Mossgrip.Game.DressUp.Sequencing;
using Mossgrip.Game.Theme;
using static Mossgrip.Tests.Game.DressUp.Rehearsal;

namespace Mossgrip.Tests.Game.DressUp;

public sealed class DiaryTests : IDisposable
{
    private readonly Rehearsal play = new();
    private readonly DDDiary diary = new() { hidePostion = new Vector3(2000, 0, 0), startPostion = new Vector3(-2000, 0, 0) };

    public DiaryTests()
    {
        play.Controller.diary = diary;
        // The book starts hidden, so the first diary stage must switch it on before anything can
        // be seen. The out parameters hand the new nodes to the diary's fields.
        play.Game.Add(Ui.Canvas("Desk").With(new Node("Diary").Hidden().With(diary).With(
            Page(diary.element1, x: -200),
            Page(diary.element2, x: 200),
            new Node("HeldUp").Scaled(2).As(out diary.showImagePosition),
            new Node("Flash").Hidden().With(new Image(), out diary.imageFlash))));
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void Entries_fill_the_left_page_then_the_right_then_a_fresh_left_even_from_the_very_first_stage()
    {
        play.Play(Level("One", Entry("first"), Entry("second"), Entry("third")));

        // Four seconds let an entry finish arriving before it is checked. The third entry clears
        // both pages, so "first" and "second" disappear together.
        foreach (var expected in new string[][] { ["first"], ["first", "second"], ["third"] })
        {
            play.Game.Wait(seconds: 4);
            Assert.Equal(expected, play.Game.Texts);
            play.Tap();
        }
    }

    [Fact]
    public void An_unreadable_picture_is_named_in_the_log_and_left_blank()
    {
        File.WriteAllText(Path.Join(play.Game.Platform.DataFolder, "One.png"), "not a picture");

        play.Play(Level("One", Entry("first")));

        Assert.False(diary.element1.image.Enabled);
        Assert.Contains("\"One.png\" cannot be read", play.Game.Console);
    }

    [Fact]
    public void Reading_and_leaving_the_scene_both_wait_for_the_pictures_that_are_still_being_written()
    {
        play.Play(Level("One", Pause("Still", seconds: 100)));

        // Both writes go to one name, the slow one first. Reading must give the later picture, 3
        // pixels wide. LoadTextureFromFile takes no name, which is why level "One" is played
        // beforehand.
        DDController.SaveDiaryTexture(new Pixels(1000, 1000), "One.png");
        DDController.SaveDiaryTexture(new Pixels(3, 2), "One.png");
        Assert.Equal(3, play.Controller.LoadTextureFromFile()?.Width);

        DDController.SaveDiaryTexture(new Pixels(2000, 2000), "Last.png");
        play.Controller.Node.Destroy();
        play.Game.World.Frame(TestGame.FrameSeconds);
        Assert.True(File.Exists(Path.Join(play.Game.Platform.DataFolder, "Last.png")));
    }

    [Fact]
    public void The_picture_still_lands_on_its_page_when_an_early_tap_sends_the_book_away()
    {
        play.Play(Level("One", Entry("first"), Pause("After", seconds: 100)));
        // At this moment the photo is held up at the doubled scale of "HeldUp". The tap interrupts
        // its way to the page, yet it must end at the page's own place and scale.
        play.Game.Wait(seconds: 1.4f);
        Assert.Equal(new Vector3(2), diary.element1.transform.LocalScale);

        play.Tap();
        play.Game.Wait(seconds: 3);

        Assert.Equal(diary.hidePostion, diary.Node.LocalPosition);
        Assert.Equal((new Vector3(-200, 0, 0), Vector3.One), (diary.element1.transform.LocalPosition, diary.element1.transform.LocalScale));
    }

    private static Node Entry(string text) => new Node(text).With(new DDDiaryStage { diaryText = text, key = text });

    private static Node Page(DDDiary.Element page, float x) => new Node("Page").With(
        new Node("Photo").At(x, 0).With(new Image(), out page.image).As(out page.transform),
        Ui.Heading(out page.text));
}
