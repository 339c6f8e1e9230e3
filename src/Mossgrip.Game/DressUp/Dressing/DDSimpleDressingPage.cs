using Mossgrip.Game.DressUp.Dolls;

namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>A page whose buttons colour the doll when they are named after a palette, and otherwise dress her in their namesake.</summary>
public sealed class DDSimpleDressingPage : DDBaseDressingPage, IListener<DDDressedMsg>, IListener<DDUnDressedMsg>, IListener<DDBoughtItemMsg>
{
    private const float MarkerScale = 2;

    /// <summary>A piece that she wears leaves its shadow on the page.</summary>
    private static readonly Color WornTint = new(0, 0, 0, 0.5f);

    [Inject]
    public IDDGameManager gameManager = null!;

    /// <summary>Builds a node with a <see cref="DDPaidMarkerView"/>.</summary>
    public Template paidMarker = null!;

    public string characterName = "";
    public List<SimpleDressColorize> colorizes = [];

    /// <summary>The buttons that are not a palette's.</summary>
    public List<Button> buttons = [];

    public Dictionary<string, DDPaidMarkerView> paidClothes = [];

    public override void Init(string characterName)
    {
        (buttons, paidClothes, this.characterName) = ([], [], characterName);
        foreach (var button in Node.Children.Select(child => child.Get<Button>()).OfType<Button>())
        {
            if (!CheckColorize(button))
            {
                buttons.Add(button);
                button.Clicked += () => OnCloth(button.Node.Name);
            }

            CheckPay(button.Node.Name, button);
        }

        // A page that has just been turned to has heard of nothing that she already wears.
        if (Transmitter.Ask<DDDressedMsg>() is { } look)
        {
            Handle(look);
        }
    }

    /// <summary>Makes the button a palette's if it is named so, and tells whether it is.</summary>
    public bool CheckColorize(Button button)
    {
        foreach (var palette in colorizes)
        {
            if (DDUtils.PartIndex(button.Node.Name, palette.name + "_") is > 0 and var number)
            {
                var swatch = button.Node.Require<Image>();
                swatch.Color = palette.colors[number - 1];
                button.Clicked += () => OnColor(palette, swatch);
                return true;
            }
        }

        return false;
    }

    /// <summary>Hangs a price on the button if its piece is paid and not yet owned.</summary>
    public void CheckPay(string name, Button button)
    {
        if (gameManager.GetPaidItem(name) is not { } item || gameManager.PaidCloth(item.name))
        {
            return;
        }

        var marker = paidMarker.Instantiate(button.Node).Named(item.name).At(0, 0).Scaled(MarkerScale).Require<DDPaidMarkerView>();
        paidClothes[item.name] = marker;
        marker.Show(item, onPress: () => AskFor(item));
    }

    public void OnCloth(string id)
    {
        if (paidClothes.TryGetValue(id, out var marker))
        {
            AskFor(marker.desciption);
        }
        else
        {
            Transmitter.Send(new SimpleDressMsg(based) { characterName = characterName, name = id });
        }
    }

    public void CheckButtons(string characterName, DDCharacterInfo characterInfo)
    {
        foreach (var button in buttons.Where(button => button.IsAlive && characterName == this.characterName))
        {
            button.Node.Require<Image>().Color = characterInfo.IsDressed(button.Node.Name) ? WornTint : Color.White;
        }
    }

    public void Handle(DDDressedMsg ev) => CheckButtons(ev.characterName, ev.characterInfo);

    public void Handle(DDUnDressedMsg ev) => CheckButtons(ev.characterName, ev.characterInfo);

    public void Handle(DDBoughtItemMsg ev)
    {
        if (paidClothes.Remove(ev.name, out var marker))
        {
            marker.Node.Destroy();
        }
    }

    private static void AskFor(DDPaidClothDescription item)
    {
        switch (item.type)
        {
            case DDPaidClothDescription.Type.Gold:
                Transmitter.Send(new DDBuyPaidClothMsg { name = item.name });
                break;
            case DDPaidClothDescription.Type.Ads:
                Transmitter.Send(new DDShowAdsClothMsg { name = item.name });
                break;
        }
    }

    private void OnColor(SimpleDressColorize palette, Image swatch)
    {
        Log.Info(swatch.Node.Name);
        Transmitter.Send(new ColorizeDressMsg { characterName = characterName, name = palette.name, color = swatch.Color });
    }
}
