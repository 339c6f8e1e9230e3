namespace Mossgrip.Engine.Injection;

/// <summary>A component that binds services when its tree is attached, before anything in that tree is injected.</summary>
public interface IInstaller
{
    void InstallBindings();
}
