using Mossgrip.Engine.Hosting;
using Mossgrip.Game.DressUp.Baking;
using Mossgrip.Game.DressUp.Sequencing;
using Mossgrip.Game.DressUp.Story;

namespace Mossgrip.Tools.DressUp;

/// <summary>Freezes the heroine's live portrait and saves it, to check how it is framed.</summary>
internal sealed class BakePortraitCommand : GameCommand
{
    private const float EntranceSeconds = 0.5f;

    private readonly Option<string> to = PathOption("--to", "The PNG to write.", "portrait.png");

    public BakePortraitCommand()
        : base("bake-portrait", "Freeze the dress-up heroine's portrait into a picture.") => Add(to);

    protected override void Run(ParseResult given)
    {
        Load(DressUpScene.Name);
        StoryStudio.SetUp(InScene<DDController>());
        Wait(EntranceSeconds);
        var portrait = InScene<DDBakeRenderTarget>();
        portrait.Bake();
        AtomicFile.Write(given.GetRequiredValue(to), portrait.texture2D!.ToPng());
        Log.Info($"Wrote {given.GetRequiredValue(to)}");
    }
}
