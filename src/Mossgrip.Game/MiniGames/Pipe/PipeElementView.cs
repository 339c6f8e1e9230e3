using System.Globalization;
using Mossgrip.Core.Sound;
using Mossgrip.Core.Widgets;

namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>One tile of the board. Its children are its graphic variants, each named by its number.</summary>
public sealed class PipeElementView : Component
{
    private const float TurnSeconds = 0.5f;
    private const float LockSeconds = 0.3f;

    public int id;
    public int direction;
    public int oroginDirection;
    public PipeSubElementView? subElementView;
    public bool isComplete;
    public int x;
    public int y;
    public bool linkedTop;
    public bool linkedBottom;
    public bool linkedLeft;
    public bool linkedRight;
    public bool linkedToTerminator;
    public PipeGridView owner = null!;
    public bool hasTop;
    public bool hasBottom;
    public bool hasLeft;
    public bool hasRight;
    public Color disableColor = Color.White;
    public bool isRotating;

    /// <summary>The openings that no neighbour matches.</summary>
    public Sides OpenEnds =>
        (hasTop && !linkedTop ? Sides.Top : Sides.None)
        | (hasBottom && !linkedBottom ? Sides.Bottom : Sides.None)
        | (hasLeft && !linkedLeft ? Sides.Left : Sides.None)
        | (hasRight && !linkedRight ? Sides.Right : Sides.None);

    private TileType Shape => subElementView?.type ?? TileType.None;

    /// <summary>A UI node's rectangle as the debug GUI measures it, from the top left of the screen.</summary>
    public static Rect GetOnGUIRect(Node rectTransform)
    {
        var (size, place, pivot) = (rectTransform.Size * rectTransform.Scale.XY(), rectTransform.Position, rectTransform.Pivot);
        return new Rect(place.X - size.X * pivot.X, Screen.Height - place.Y - size.Y * (1 - pivot.Y), size.X, size.Y);
    }

    public void Init(PipeGridView owner) => this.owner = owner;

    /// <summary>Shows the variant of that number. An unknown number leaves a bare tile with no openings.</summary>
    public void SetType(int id)
    {
        var variant = Node.Child(id.ToString(CultureInfo.InvariantCulture));
        (this.id, subElementView) = (id, variant?.Get<PipeSubElementView>());
        foreach (var child in Node.Children)
        {
            child.SetActive(child == variant);
        }
    }

    /// <summary>Sets the authored direction, and turns the tile to it.</summary>
    public void SetDirection(int elementDirection)
    {
        setDirection(elementDirection);
        oroginDirection = direction;
    }

    /// <summary>Turns the tile at once, leaving its authored direction alone.</summary>
    public void setDirection(int elementDirection)
    {
        direction = PipeShapes.Wrap(elementDirection);
        Node.StopTweens();
        Node.Angle = direction * PipeShapes.QuarterTurn;
    }

    public void RandomDirection() => setDirection(World.Random.Next(PipeShapes.Directions));

    public void CheckDirection() =>
        isComplete = direction == oroginDirection || (Shape == TileType.Line && direction == PipeShapes.Wrap(oroginDirection + 2));

    public void SetConnections()
    {
        var open = PipeShapes.Openings(Shape, direction);
        (hasTop, hasBottom) = (open.HasFlag(Sides.Top), open.HasFlag(Sides.Bottom));
        (hasLeft, hasRight) = (open.HasFlag(Sides.Left), open.HasFlag(Sides.Right));
    }

    public bool IsAllConnected() => OpenEnds == Sides.None;

    public bool IsTerminator() => Shape == TileType.Terminator;

    public void CheckColor() =>
        subElementView?.Node.UISetColor(linkedToTerminator || Shape is TileType.Terminator or TileType.None ? Color.White : disableColor);

    /// <summary>Turns the tile a quarter turn clockwise.</summary>
    public void OnClick()
    {
        if (isRotating || IsTerminator())
        {
            return;
        }

        Node.MoveToFront();
        direction = PipeShapes.Wrap(direction - 1);
        isRotating = true;
        CheckDirection();
        Transmitter.Send(new PlaySoundMsg(ESoundType.Tick1));

        // The lock is shorter than the turn, so the last turn may still be settling.
        Node.StopTweens();
        Node.TurnTo(new Vector3(0, 0, direction * PipeShapes.QuarterTurn), TurnSeconds).Eased(Ease.OutBack);
        this.DelayCall(LockSeconds, () =>
        {
            isRotating = false;
            owner.CheckLevel();
        });
    }

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += OnClick;
}
