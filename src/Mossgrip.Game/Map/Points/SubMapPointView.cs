/*
 * Shows one of three looks according to state, either at once through SetState or by a cross-fade
 * through SetStateAnim_. Init comes before the other calls, as it hands over the leading dots and
 * resets the state to Inactive. Play turns a press into a message that carries the level and
 * isNested.
 */
using Mossgrip.Core.Widgets;

namespace Mossgrip.Game.Map.Points;

public enum SubMapPointState
{
    Active,
    Inactive,
    Complete,
}

/// <summary>A point of the map, with one look for each state. Only an active one takes a press.</summary>
public sealed class SubMapPointView : SubMapElementView
{
    private const float ChangeScale = 1.4f;

    /// <summary>The dots that lead to it.</summary>
    public List<SubMapDotView> dots = [];

    public SubMapPointState state;
    public Node active = null!;
    public Node inactive = null!;
    public Node complete = null!;
    public List<Label> textsLevel = [];
    public int level;
    public bool isNested;

    public void Init(SubMapView subMap, List<SubMapDotView> leadingDots)
    {
        (subMapView, dots) = (subMap, leadingDots);
        SetState(SubMapPointState.Inactive);
    }

    public void SetLevel(int number)
    {
        level = number;
        textsLevel.ForEach(text => text.Text = number.ToString());
    }

    public void SetState(SubMapPointState newState)
    {
        state = newState;
        foreach (var look in new[] { active, inactive, complete })
        {
            look.SetActive(look == GetStateObject(state));
            look.UISetAlpha(1);
        }
    }

    public Node GetStateObject(SubMapPointState wanted) => wanted switch
    {
        SubMapPointState.Active => active,
        SubMapPointState.Inactive => inactive,
        SubMapPointState.Complete => complete,
        _ => throw new ArgumentOutOfRangeException(nameof(wanted)),
    };

    /// <summary>Cross-fades to a state within <paramref name="f"/> seconds.</summary>
    public void SetStateAnim_(SubMapPointState newState, float f)
    {
        // The old look must be read before state is overwritten on the next step.
        var (oldLook, newLook) = (GetStateObject(state), GetStateObject(newState));
        state = newState;
        oldLook.UIFadeAlpha(0, f, Ease.OutBack);
        newLook.SetActive(true);
        newLook.UISetAlphaWithotText(0);
        newLook.UIFadeAlpha(1, f, Ease.OutBack);
        // Compares with the state at the time the delay ends, not with newState. If the point has
        // gone back to its old state by then, that look stays on; the same holds when old and new
        // state are equal.
        this.DelayCall(f, () => oldLook.SetActive(oldLook == GetStateObject(state)));
        ScaleAnim(f, ChangeScale);
    }

    public void SetStateDot(SubMapDotState dotsState) => dots.ForEach(dot => dot.SetState(dotsState));

    public Routine AnimateDots(float t1, float t2) => StartRoutine(MapViewExt.AnimateDots(dots, t1, t2));

    public void Play()
    {
        if (state == SubMapPointState.Active)
        {
            Transmitter.Send(new MapPlayLevelMsg { level = level, isNested = isNested });
        }
    }

    /// <summary>
    /// Hidden dots are no longer IsOnMap, so MapViewExt passes over them when it animates.
    /// </summary>
    public void HideAll()
    {
        Node.SetActive(false);
        dots.ForEach(dot => dot.Node.SetActive(false));
    }
}
