using Mossgrip.Game.DressUp.Dressing;
using Mossgrip.Game.Theme;

namespace Mossgrip.Tools.DressUp;

/// <summary>Shows a page of the dressing book as the buttons that it becomes.</summary>
internal sealed class PreviewPageCommand : ViewCommand
{
    private readonly Argument<string> file = PathArgument("FILE", "A layered picture.");

    public PreviewPageCommand()
        : base("preview-page", "Turn a dressing page's layers into buttons, each of which logs its name when pressed.") => Add(file);

    protected override void Run(ParseResult given)
    {
        var page = PictureFile.ReadLayers(given.GetRequiredValue(file));
        var converter = new SpriteRendererToUIImageConverter
        {
            spriteRendererRoot = page.BuildSprites(Anchor.Centre),
            uiRoot = new Node("Page").Sized(page.Size.X, page.Size.Y).With(new Image { Color = Palette.Paper }),
        };
        Exhibit(converter.uiRoot).With(converter);
        converter.Test();
        Fit(converter.uiRoot, page.Size);
        Show(given);
    }
}
