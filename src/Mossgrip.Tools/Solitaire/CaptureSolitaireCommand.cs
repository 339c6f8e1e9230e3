/*
 * Puts one of the game's levels on a staged solitaire table and has SoliterGameTools save the
 * cards from it. The order matters: the index is checked before the level is laid, --next and
 * --dealt then change the table, and only after that is it saved and, if asked, drawn. The picture
 * therefore shows the table as it was captured.
 */
using Mossgrip.Game.MiniGames.Solitaire;

namespace Mossgrip.Tools.Solitaire;

/// <summary>Lays one of the game's levels on the table, and saves the cards as they lie there.</summary>
internal sealed class CaptureSolitaireCommand : ToolCommand
{
    private readonly Option<int> level = new("--level") { Description = "The level's place in the game's list, from 0." };
    private readonly Option<bool> next = new("--next") { Description = "Step to the level after it first." };
    private readonly Option<bool> dealt = new("--dealt") { Description = "Deal the level, so that the two piles are captured too." };
    private readonly Option<string> to = PathOption("--to", "The folder for the captured level.", LevelFiles.DefaultFolder);
    private readonly Option<string> picture = PathOption("--picture", "Also draw the table into this PNG.");

    public CaptureSolitaireCommand()
        : base("capture-solitaire", "Lay a solitaire level on the table and save the cards as they lie.")
    {
        Add(level);
        Add(next);
        Add(dealt);
        Add(to);
        Add(picture);
    }

    protected override void Run(ParseResult given)
    {
        var table = Stage(SolitaireScene.Game(out var game));
        var tools = table.Add(new SoliterGameTools { game = game, levelsPath = given.GetRequiredValue(to) });
        game.currentIndex = given.GetValue(level);
        // ElementAtOrDefault gives null for a negative index as well as for one past the end, so
        // with 10 levels both -1 and 10 stop here.
        if (game.levelList.ElementAtOrDefault(game.currentIndex) is null)
        {
            throw new InvalidDataException($"There is no level {game.currentIndex}: the game has {game.levelList.Count}.");
        }

        game.CurrentLevel();
        if (given.GetValue(next))
        {
            tools.NextLevel();
        }

        if (given.GetValue(dealt))
        {
            Deal(game);
        }

        tools.SaveCurrent();
        if (given.GetValue(picture) is { } path)
        {
            SavePicture(path);
        }
    }

    private static void Deal(SoliterGame game)
    {
        game.AnimateStartLevel();
        // The deal takes game time, so the clock is moved on by one waitTime after another until
        // the game reports the end; a capture before that would find the deal half done.
        while (game.IsDealing)
        {
            Wait(game.waitTime);
        }

        // The first flips are still to come.
        Wait(game.animationTime);
    }
}
