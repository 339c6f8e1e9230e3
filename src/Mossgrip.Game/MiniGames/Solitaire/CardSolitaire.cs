namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>One card. It shows its face or its back according to the way it is turned.</summary>
public sealed class CardSolitaire : Component
{
    public const float FaceDownYaw = 180;

    private const float FlipSeconds = 0.5f;
    private const float SameWithin = 1e-10f;

    public Sprite? cardSprite;
    public Sprite? backSprite;
    public CardLevelInfo data = new();
    public CardValue value;
    public SpriteRenderer? renderer;
    public CardType type;
    public bool IsFaceUp;

    /// <summary>Something to follow smoothly, in place and rotation.</summary>
    public Node? target;

    private float _positionDamp = 0.2f;
    private float _rotationDamp = 0.2f;
    private Vector3 _smoothVelocity;
    private Vector4 _smoothRotationVelocity;

    /// <summary>Set during a flip: the card is raised and edge on then, but still covers what it lay on.</summary>
    private Rect? restingRect;

    public void InitValue(CardValue value, Sprite? back, Sprite? face) => (this.value, backSprite, cardSprite) = (value, back, face);

    public void SetDamp(float position, float rotation) => (_positionDamp, _rotationDamp) = (position, rotation);

    /// <summary>There is nothing to bring up to date: the table keeps no <see cref="CardModel"/>.</summary>
    public void UpdateModel()
    {
    }

    public Tween MoveTo(Vector3 position, int cardRotation, float time)
    {
        Node.TurnTo(new Vector3(0, data.visible ? 0 : FaceDownYaw, cardRotation), time);
        return Node.MoveLocalTo(position, time);
    }

    /// <summary>Turns the card over with a hop, unless it is face up or on its way there.</summary>
    public void SetFaceUp()
    {
        if (IsFaceUp || restingRect is not null)
        {
            return;
        }

        var place = Node.LocalPosition;
        restingRect = GetRect();
        Node.TurnTo(Node.LocalEuler with { Y = 0 }, FlipSeconds);
        Node.MoveLocalTo(place + Vector3.UnitY, FlipSeconds / 2)
            .Then(() => Node.MoveLocalTo(place, FlipSeconds / 2).Then(() => restingRect = null));
    }

    /// <summary>Ends whatever flight or flip is under way, so that it cannot pull the card back from the next.</summary>
    public void Halt()
    {
        Node.StopTweens();
        restingRect = null;
    }

    public void TestVisibility()
    {
        if (renderer is not null)
        {
            // The camera looks along +z.
            IsFaceUp = Node.Forward.Z > 0 || Node.Forward == Vector3.Zero;
            renderer.Sprite = IsFaceUp ? cardSprite : backSprite;
        }
    }

    /// <summary>The upright rectangle round the card on the screen.</summary>
    public Rect GetRect()
    {
        var bounds = renderer?.Bounds ?? default;
        return restingRect ?? Rect.Between(World.Camera.ToScreen(bounds.Min.WithZ()), World.Camera.ToScreen(bounds.Max.WithZ()));
    }

    public void SmoothToTargetPositionRotation()
    {
        if (target is { IsAlive: true } && (Differ(target.Position, Node.Position) || Differ(target.Euler, Node.Euler)))
        {
            SmoothToPointAndDirection(target.Position, _positionDamp, Smoothing.RotationOf(target.Euler), _rotationDamp);
        }
    }

    public void SmoothToPointAndDirection(Vector3 point, float moveSmooth, Quaternion rotation, float rotSmooth)
    {
        Node.Position = Smoothing.Damp(Node.Position, point, ref _smoothVelocity, moveSmooth);
        Node.Euler = Smoothing.DampEuler(Node.Euler, rotation, ref _smoothRotationVelocity, rotSmooth);
        TestVisibility();
    }

    protected override void OnFrame()
    {
        SmoothToTargetPositionRotation();
        TestVisibility();
    }

    private static bool Differ(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) >= SameWithin;
}
