using Mossgrip.Engine.DebugGui;

namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>
/// The difference finder. Its static operations take two pictures to their regions and a region to its outline, and never
/// change their inputs. As a component it is the authors' preview, which shows every step on the way.
/// </summary>
public sealed partial class DiffProcessor : Component
{
    private static readonly GuiSkin SmallButtons = new() { Button = GuiSkin.Default.Button with { FontSize = 18, Padding = 0 } };

    public Pixels firstImage = null!;
    public Pixels secondImage = null!;
    public Image? maskRenderer;
    public Image? grownRenderer;
    public Image? strokeRenderer;
    public Image? bluredRenderer;
    public Image? softenedRenderer;
    public float treshhold = 6;
    public int growRadius = 7;
    public int strokeRadius = 8;
    public int blureRadius = 5;
    public bool isPureStoke = true;
    public Pixel stokeColor = FindDiffSettings.OutlineColor;
    public bool needBlur = true;
    public List<Sprite> textureRegions = [];

    public void Refresh()
    {
        var (width, height) = (firstImage.Width, firstImage.Height);
        var mask = GenerateDiffMask(Pixel.ArrayOf(firstImage), Pixel.ArrayOf(secondImage), width, height, treshhold);
        var grown = GrowMask(mask, growRadius, width, height);
        var stroke = StrokeMask(grown, strokeRadius, width, height, stokeColor, isPureStoke);
        Show(maskRenderer, mask);
        Show(grownRenderer, grown);
        Show(strokeRenderer, stroke);
        Show(bluredRenderer, Blure(stroke, blureRadius, width, height));
        Show(softenedRenderer, AddAntiAliasing(stroke, width, height));
        textureRegions.AddRange(FindAllRegions(grown, width, height).regions.Select(region => region.GetTexture()));

        void Show(Image? renderer, Pixel[] pixels) => renderer?.Sprite = Pixel.PictureOf(pixels, width, height).ToSprite();
    }

    protected override void OnFirstFrame() => Refresh();

    protected override void OnGui()
    {
        Gui.Skin = SmallButtons;
        if (Gui.Button(new Rect(0, 0, 100, 25), "Refresh"))
        {
            Refresh();
        }
    }
}
