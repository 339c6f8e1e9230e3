namespace Mossgrip.Engine;

// Every node has a rectangle anchored in its parent's. Outside the UI all sizes are zero, so anchors change nothing there.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchoredPosition;
    private float depth;
    private Vector3 localScale = Vector3.One;
    private Vector3 localEuler;
    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta;
    private bool isScreen;
    private bool isStale = true;
    private Matrix4x4 matrix;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>The bottom left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point of the node's own rectangle that it is placed by and turns about, as fractions.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 Size { get => sizeDelta + AnchorSpan; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => Rect.Between(-pivot * Size, (Vector2.One - pivot) * Size);

    /// <summary>The upright rectangle round <see cref="Rect"/> in world space, which for UI is screen pixels.</summary>
    public Rect WorldRect => Rect.Transformed(Matrix);

    /// <summary>Layout groups leave this node where it is.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector3 LocalPosition
    {
        get => new(anchoredPosition + AnchorPoint, depth);
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint;
            Change(ref depth, value.Z);
        }
    }

    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }

    /// <summary>Degrees about x, y and z (anticlockwise on the screen), kept exactly as they are set.</summary>
    public Vector3 LocalEuler { get => localEuler; set => Change(ref localEuler, value); }

    /// <summary>The local turn about z, in degrees from 0 up to 360.</summary>
    public float Angle { get => (localEuler.Z % 360 + 360) % 360; set => LocalEuler = localEuler with { Z = value }; }

    /// <summary>The place in world space: units for world nodes, screen pixels for UI.</summary>
    public Vector3 Position { get => Matrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    /// <summary>The angles summed up the tree, which is the world rotation while all turns are about one axis.</summary>
    public Vector3 Euler { get => localEuler + ParentEuler; set => LocalEuler = value - ParentEuler; }

    /// <summary>The scales multiplied up the tree.</summary>
    public Vector3 Scale { get => localScale * ParentScale; set => LocalScale = Divide(value, ParentScale); }

    /// <summary>The direction of the node's z axis in world space; +z points away from the viewer.</summary>
    public Vector3 Forward => Vector3.TransformNormal(Vector3.UnitZ, Matrix);

    /// <summary>From the node's own space to world space.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            if (isStale)
            {
                matrix = isScreen ? Matrix4x4.CreateTranslation(Screen.Centre.WithZ()) : LocalMatrix() * (Parent?.Matrix ?? Matrix4x4.Identity);
                isStale = false;
            }

            return matrix;
        }
    }

    /// <summary>Whether the node is measured in screen pixels, being a UI canvas or inside one.</summary>
    public bool IsUi => isScreen || Parent is { IsUi: true };

    internal bool IsScreen { get => isScreen; set => Change(ref isScreen, value); }

    /// <summary>Waiting in the world's list of what has changed since the last frame was drawn.</summary>
    internal bool IsMarked { get; set; }

    private Vector2 AnchorSpan => Parent is null || anchorMin == anchorMax ? default : Parent.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => Parent is null ? default : Parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot);

    private Vector3 ParentEuler => isScreen ? default : Parent?.Euler ?? default;

    private Vector3 ParentScale => isScreen ? Vector3.One : Parent?.Scale ?? Vector3.One;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>A world point in the node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    /// <summary>The point of the node's own plane that is seen at a world point; none while the plane is seen edge on.</summary>
    public Vector2? OnPlane(Vector2 world)
    {
        var full = Matrix;
        var flat = new Matrix3x2(full.M11, full.M12, full.M21, full.M22, full.M41, full.M42);
        return Matrix3x2.Invert(flat, out var inverse) ? Vector2.Transform(world, inverse) : null;
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) => new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y, b.Z == 0 ? a.Z : a.Z / b.Z);

    private Matrix4x4 LocalMatrix()
    {
        // Turned about z, then x, then y, one axis at a time with the plain sine and cosine. The runtime's form for all three
        // at once compiles its vector maths afresh when it optimises the caller, some 4 ms in whichever frame turns
        // something first after that.
        var local = Matrix4x4.CreateScale(localScale);
        if (localEuler.Z != 0)
        {
            local *= Matrix4x4.CreateRotationZ(float.DegreesToRadians(localEuler.Z));
        }

        if (localEuler.X != 0)
        {
            local *= Matrix4x4.CreateRotationX(float.DegreesToRadians(localEuler.X));
        }

        if (localEuler.Y != 0)
        {
            local *= Matrix4x4.CreateRotationY(float.DegreesToRadians(localEuler.Y));
        }

        local.Translation = LocalPosition;
        return local;
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkChanged();
            Invalidate();
        }
    }

    private void Invalidate()
    {
        // A matrix is only ever computed after its parent's, so below a stale node everything is stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }
}
