namespace Mossgrip.Core.Composition;

/// <summary>Binds the services below it in a scene into the project-wide container.</summary>
public sealed class AutoChildRegistrator : Component, IInstaller
{
    public void InstallBindings()
    {
        if (DI.instance is { } root)
        {
            root.AutoRegisterChildren(Node);
        }
        else
        {
            Log.Error(" Container == null");
        }
    }
}
