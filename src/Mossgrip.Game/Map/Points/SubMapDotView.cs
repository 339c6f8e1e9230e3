namespace Mossgrip.Game.Map.Points;

public enum SubMapDotState
{
    Active,
    Inactive,
}

/// <summary>A dot of the path, lit once the player has come that far.</summary>
public sealed class SubMapDotView : SubMapElementView
{
    public SubMapDotState state;
    public Node active = null!;
    public Node inactive = null!;

    public void Init(SubMapView subMap)
    {
        subMapView = subMap;
        SetState(SubMapDotState.Inactive);
    }

    public void SetState(SubMapDotState newState)
    {
        state = newState;
        active.SetActive(state == SubMapDotState.Active);
        inactive.SetActive(state == SubMapDotState.Inactive);
    }
}
