namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>A choice made on a dressing page.</summary>
public abstract class BaseDressMsg
{
    public string characterName = "";
    public string name = "";
}

/// <summary>Puts an element on or takes it off; when based, makes it its group's base element instead.</summary>
public sealed class SimpleDressMsg(bool based) : BaseDressMsg
{
    public bool based = based;
}

/// <summary>Colours a colour group, on every doll that has it.</summary>
public sealed class ColorizeDressMsg : BaseDressMsg
{
    public Color color;
}

/// <summary>A doll has put something on or been tapped; also her answer when asked what she wears. The look is live, not a copy.</summary>
public sealed class DDDressedMsg
{
    public string characterName = "";
    public DDCharacterInfo characterInfo = new();
}

/// <summary>A doll has taken something off. The look is live, not a copy.</summary>
public sealed class DDUnDressedMsg
{
    public string characterName = "";
    public DDCharacterInfo characterInfo = new();
}

/// <summary>Takes off what lies under a point, given in pixels from the doll's own node.</summary>
public sealed class DDTryUndressMsg
{
    public string characterName = "";
    public Vector2 position;
}
