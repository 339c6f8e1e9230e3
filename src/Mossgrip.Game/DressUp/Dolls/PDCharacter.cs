using Mossgrip.Core.Tables;
using Mossgrip.Core.Widgets;

namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>A doll made of layers, sprites or UI images, that is dressed, coloured and directed by messages.</summary>
public sealed partial class PDCharacter : BlinkingEyes,
    IListener<ColorizeDressMsg>,
    IListener<SimpleDressMsg>,
    IListener<DDTryUndressMsg>,
    IListener<EyesControlMsg>,
    IListener<CharacterInfoSaveMsg>,
    IListener<CharacterInfoRestoreMsg>,
    IListener<CharacterInfoCustomMsg>,
    IListener<CharacterUndressMsg>,
    IEmmiter<DDDressedMsg>
{
    public string characterName = "";
    public DDCharacterDecription characterDecription = new();
    public GenericDictionary<string, DDGroupElements> elements = new();
    public DDCharacterInfo currentCharacter = new();
    public DDCharacterInfo savedCharacter = new();

    public void Set(string name, bool based)
    {
        if (elements.TryGetValue(name, out var element))
        {
            ClearGroup(element.description, based);
            element.SetActive(true);
            KeysOf(based).Add(name);
        }

        CheckBase();
        if (!based)
        {
            Transmitter.Emit(this);
        }
    }

    public void Unset(string name)
    {
        currentCharacter.RemoveElement(name);
        if (elements.TryGetValue(name, out var element))
        {
            element.SetActive(false);
            CheckBase();
        }

        Transmitter.Send(new DDUnDressedMsg { characterName = characterName, characterInfo = currentCharacter });
    }

    /// <summary>Switches an element on without making it part of the look.</summary>
    public void ShowElement(string key) => ElementOf(key)?.SetActive(true);

    /// <summary>Takes off a group and the groups that it excludes.</summary>
    public void ClearGroup(IDDGroup description, bool based)
    {
        Clear(group => group == description, based);
        (description as IDDGroupWithExclusions)?.Exclusions.ForEach(id => clearGroup(id, based));
    }

    public void clearGroup(string id, bool based) => Clear(group => group.Id == id, based);

    /// <summary>Shows every base element that nothing covers.</summary>
    public void CheckBase()
    {
        foreach (var element in currentCharacter.basedElements.Select(ElementOf))
        {
            if (element is not null && CanSet(element.description))
            {
                element.SetActive(true);
            }
        }
    }

    /// <summary>Whether nothing that she wears is of that group or excludes it.</summary>
    public bool CanSet(IDDGroup description) => !currentCharacter.elements.Select(key => elements[key].description).Any(worn =>
        worn.Id == description.Id || (worn is IDDGroupWithExclusions excluding && excluding.Exclusions.Contains(description.Id)));

    /// <summary>Colours the one layer of that name.</summary>
    public void Colorize(string element, Color color) => Node.FindChildComponent<Graphic>(element)?.Color = color;

    public DDDressedMsg Emit() => new() { characterName = characterName, characterInfo = currentCharacter };

    public void Handle(SimpleDressMsg ev)
    {
        if (ev.characterName == characterName)
        {
            Toggle(ev.name, ev.based);
        }
    }

    public void Handle(ColorizeDressMsg ev)
    {
        if (ElementOf(ev.name) is { } group)
        {
            group.SetColor(ev.color);
            currentCharacter.skin = new TextColor(ev.color);
        }
    }

    public void Handle(CharacterUndressMsg ev)
    {
        if (IsFor(ev))
        {
            ChangeInto([]);
        }
    }

    public void Handle(CharacterInfoCustomMsg ev)
    {
        if (IsFor(ev))
        {
            ChangeInto([.. ev.custom.elements]);
        }
    }

    public void Handle(CharacterInfoSaveMsg ev)
    {
        if (IsFor(ev))
        {
            savedCharacter = currentCharacter.CreateClone();
        }
    }

    public void Handle(CharacterInfoRestoreMsg ev)
    {
        if (!IsFor(ev))
        {
            return;
        }

        // She is dressed from the saved look and never takes it over, so that it is still the same for a later restore.
        ChangeInto([]);
        savedCharacter.basedElements.Except(currentCharacter.basedElements).ToList().ForEach(key => Set(key, based: true));
        ChangeInto(savedCharacter.elements);
        currentCharacter.skin = new TextColor(savedCharacter.skin.Color);
    }

    // At creation, so that she can be dressed by the very stage that brings her on.
    protected override void OnCreate() => CalcElements();

    private bool IsFor(BaseCharacterMsg message) => message.characterName == characterName;

    private DDGroupElements? ElementOf(string key) => elements.TryGetValue(key, out var element) ? element : null;

    private List<string> KeysOf(bool based) => based ? currentCharacter.basedElements : currentCharacter.elements;

    private void Toggle(string key, bool based)
    {
        if (currentCharacter.IsDressed(key))
        {
            Unset(key);
        }
        else
        {
            Set(key, based);
        }
    }

    private void ChangeInto(List<string> keys)
    {
        currentCharacter.elements.ToList().ForEach(Unset);
        keys.ForEach(key => Set(key, based: false));
    }

    private void Clear(Func<IDDGroup, bool> isCleared, bool based)
    {
        foreach (var element in elements.Values.Where(element => isCleared(element.description)))
        {
            element.SetActive(false);
            KeysOf(based).Remove(element.key);
        }
    }
}
