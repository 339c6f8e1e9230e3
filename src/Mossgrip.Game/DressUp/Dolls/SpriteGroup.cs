namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>Sprites that are shown and hidden together.</summary>
public sealed class SpriteGroup
{
    public string name = "";
    public List<SpriteRenderer> sprites = [];

    public void SetActive(bool active) => sprites.ForEach(sprite => sprite.Node.SetActive(active));
}
