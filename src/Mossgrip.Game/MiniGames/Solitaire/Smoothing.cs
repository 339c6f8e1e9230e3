namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>One frame's step of a critically damped spring, which nears its goal in about the smooth time.</summary>
internal static class Smoothing
{
    private const float ShortestSmoothTime = 1e-4f;

    public static Vector3 Damp(Vector3 current, Vector3 goal, ref Vector3 velocity, float smoothTime)
    {
        var wide = velocity.AsVector4();
        var next = Damp(current.AsVector4(), goal.AsVector4(), ref wide, smoothTime);
        velocity = wide.AsVector3();
        return next.AsVector3();
    }

    /// <summary>Smooths the four components of the rotation, each by itself.</summary>
    public static Vector3 DampEuler(Vector3 euler, Quaternion goal, ref Vector4 velocity, float smoothTime)
    {
        // A rotation and its negative are the same turn; the nearer of the two is the short way round.
        var current = RotationOf(euler);
        var nearer = Quaternion.Dot(current, goal) < 0 ? -goal : goal;
        return EulerOf(Quaternion.Normalize(Damp(current.AsVector4(), nearer.AsVector4(), ref velocity, smoothTime).AsQuaternion()));
    }

    public static Quaternion RotationOf(Vector3 euler)
    {
        var radians = Vector3.DegreesToRadians(euler);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    private static Vector3 EulerOf(Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-turn.M32, -1, 1));
        return Vector3.RadiansToDegrees(new Vector3(pitch, MathF.Atan2(turn.M31, turn.M33), MathF.Atan2(turn.M12, turn.M22)));
    }

    private static Vector4 Damp(Vector4 current, Vector4 goal, ref Vector4 velocity, float smoothTime)
    {
        var stiffness = 2 / MathF.Max(smoothTime, ShortestSmoothTime);
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var offset = current - goal;
        var drift = (velocity + stiffness * offset) * Time.Delta;
        velocity = (velocity - stiffness * drift) * decay;
        return goal + (offset + drift) * decay;
    }
}
