namespace Mossgrip.Core.Widgets;

/// <summary>A layout group that leaves its children where they are.</summary>
public sealed class SingleLayoutGroup : Layout
{
    public override void Arrange()
    {
    }
}
