using Mossgrip.Game.DressUp.Awards;
using Mossgrip.Game.DressUp.Dialogs;
using Mossgrip.Game.DressUp.Diary;
using Mossgrip.Game.DressUp.Dolls;
using Mossgrip.Game.DressUp.Dressing;
using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Testing.DressUp;

/// <summary>Plays the dress-up story by presses alone.</summary>
public sealed class StoryPlayer(TestGame game)
{
    private const int MostMoves = 200;
    private const int Spreads = 3;

    public DDController Story => game.Find<DDController>();

    public PDCharacter Doll => Story.dressDoll!.Require<PDCharacter>();

    /// <summary>The current stage, such as "Level1/Dressing".</summary>
    public string Stage => $"{Story.CurrentLevelName}/{Story.currentLevel?.currentStage?.Node.Name}";

    /// <summary>Hurries on to a stage, making three plain choices at every book on the way.</summary>
    public void PlayTo(string stage)
    {
        for (var moves = 0; Stage != stage; moves++)
        {
            if (moves == MostMoves)
            {
                throw new PlayException($"The story never came to {stage}; it is at {Stage}.");
            }

            Move();
        }
    }

    /// <summary>Does the next thing that the current stage asks for, or waits for it to end.</summary>
    public void Move()
    {
        switch (Story.currentLevel?.currentStage)
        {
            case DDDialogStage or DDDiaryStage:
                game.Tap("Anywhere");
                break;
            case DDCreateCharacterStage:
                Choose("hair_bob", "skin_1", "dye_1");
                game.Tap("Next");
                break;
            case DDDressingCharacterStage:
                Choose("top_blouse", "bottom_jeans", "shoes_plimsolls");
                game.Tap("Next");
                break;
            case DDAwardStage:
                game.Tap("Award/Take");
                break;
            default:
                var waitingAt = Stage;
                game.WaitUntil(() => Stage != waitingAt);
                break;
        }
    }

    /// <summary>Presses buttons of the open book, turning its pages to find them.</summary>
    public void Choose(params string[] buttons)
    {
        game.Step();
        foreach (var button in buttons)
        {
            for (var turns = 0; turns < Spreads && !game.Shows($"Books/{button}"); turns++)
            {
                game.Tap("Books/Forward");
            }

            game.Tap($"Books/{button}");
        }
    }
}
