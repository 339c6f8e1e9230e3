namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>A stage direction for the doll of that name.</summary>
public abstract class BaseCharacterMsg
{
    public string characterName = "";
}

/// <summary>Opens or closes her eyes, or starts or stops her blinking.</summary>
public sealed class EyesControlMsg : BaseCharacterMsg
{
    public Type type;

    public enum Type
    {
        BlinkOn,
        BlinkOff,
        Open,
        Close,
    }
}

/// <summary>She remembers her look.</summary>
public sealed class CharacterInfoSaveMsg : BaseCharacterMsg;

/// <summary>She goes back to the look that she remembers.</summary>
public sealed class CharacterInfoRestoreMsg : BaseCharacterMsg;

/// <summary>She takes off everything but her base elements.</summary>
public sealed class CharacterUndressMsg : BaseCharacterMsg;

/// <summary>She changes into the clothes of a given look.</summary>
public sealed class CharacterInfoCustomMsg : BaseCharacterMsg
{
    public DDCharacterInfo custom = new();
}
