using Mossgrip.Core.Localization;
using Mossgrip.Core.Tables;
using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Dialogs;

/// <summary>Plays a conversation, a line to a tap. The tap after the last line ends it.</summary>
public sealed class DDDialogStage : DDBaseStage
{
    public const string ExportFolder = "Assets/!Dialogs/";

    private const string Separator = ";";

    public string defaultCharacter = "";
    public DDDialogInfo dialogInfo = new();

    /// <summary>The table's file below the content folder. Without one, <see cref="dialogInfo"/> is played as it is.</summary>
    public string? dialogAsset;

    public DDDialogContext? context;
    public bool clearAfterComplete;

    public override void Run()
    {
        Load();
        context = new DDDialogContext(dialogInfo);
        ShowNextElement(context);
    }

    public override void OnEnd()
    {
        if (clearAfterComplete)
        {
            Transmitter.Send(new DDClearAllBabblesMsg());
        }
    }

    public void Load()
    {
        if (dialogAsset is not null)
        {
            CsvUtil.defaultSelector = Separator;
            dialogInfo.elements = CsvUtil.LoadObjectsFromText<DDDialogElementInfo>(Assets.Text(dialogAsset), strict: true);
            dialogInfo.elements.ForEach(line => LocalizeManager.Instance?.Set(line.key, line.ru, line.en));
        }
    }

    public void ShowNextElement(DDDialogContext context)
    {
        if (context.TakeLine() is not { } line)
        {
            CompleteDialog();
            return;
        }

        var speaker = string.IsNullOrEmpty(line.character) ? defaultCharacter : line.character;
        if (controller.GetCharacter(speaker) is null)
        {
            Log.Warning($"The line \"{line.key}\" is for the unknown character \"{speaker}\".");
        }

        Transmitter.Send(new DDShowBabbleMsg { characterName = speaker, element = line });
        Transmitter.Send(new PressTouchScreenMsg { callback = () => ShowNextElement(context) });
    }

    public void CompleteDialog() => NextStage();

    /// <summary>For the authors: keys the lines after the level and the stage, writes them as a table, and returns its path.</summary>
    public string SaveAsset(string folder = ExportFolder)
    {
        var name = $"{Node.Parent?.Name}_{Node.Name}";
        foreach (var (index, line) in dialogInfo.elements.Index())
        {
            line.key = $"{name}.{index}";
        }

        var path = Path.Join(folder, name + ".csv");
        CsvUtil.defaultSelector = Separator;
        CsvUtil.SaveObjects(dialogInfo.elements, path);
        return path;
    }
}
