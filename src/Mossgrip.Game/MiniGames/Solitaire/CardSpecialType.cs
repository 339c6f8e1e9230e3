namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>A mark that layouts carry for a place. The game takes no notice of it.</summary>
public enum CardSpecialType
{
    none,
    rose_g,
    thorn_g,
    fire,
    ice,
    rose_r,
    thorn_r,
    thorn_rg,
}
