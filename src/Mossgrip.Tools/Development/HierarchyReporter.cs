using System.Text;
using Mossgrip.Engine.Hosting;

namespace Mossgrip.Tools.Development;

/// <summary>Lists every node of the loaded scene by its path, with the texts of the labels and the names of the buttons.</summary>
public static class HierarchyReporter
{
    public const string FileName = "hierarchy.txt";

    /// <summary>Replaces the report in the data folder, and returns its path.</summary>
    public static string GenerateHierarchyReport()
    {
        var report = new StringBuilder();
        foreach (var root in World.Current.Scenes.Root.Children)
        {
            Log.Info(root.Name);
            Dump(root, "", report);
        }

        var path = Path.Combine(World.Current.Platform.DataFolder, FileName);
        AtomicFile.Write(path, report.ToString());
        return path;
    }

    private static void Dump(Node node, string parentPath, StringBuilder report)
    {
        var path = parentPath + node.Name;
        foreach (var component in node.Components.Where(component => component is Label or Button))
        {
            report.AppendLine($"{(component is Label label ? label.Text : node.Name)} = {path}");
        }

        report.AppendLine(path);
        foreach (var child in node.Children)
        {
            Dump(child, path + "/", report);
        }
    }
}
