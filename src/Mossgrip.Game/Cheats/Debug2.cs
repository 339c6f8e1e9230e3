namespace Mossgrip.Game.Cheats;

/// <summary>The running text of the service test panel.</summary>
public static class Debug2
{
    private static readonly WorldLocal<string> Lines = new(() => "");

    public static string text => Lines.Value;

    public static void Log(string text)
    {
        Engine.Log.Info(text);
        Lines.Value += text + "\n";
    }
}
