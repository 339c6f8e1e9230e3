using Mossgrip.Engine.Content;

namespace Mossgrip.Engine.Drawing;

/// <summary>How a system's particles are born, move and die. Lengths are screen pixels, in the world as in the UI.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>One is drawn by chance for each particle.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How many are born at once when the system starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second until the system is stopped.</summary>
    public float PerSecond { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.6f, 0.9f);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (40, 60);

    /// <summary>How far from the emitter they are born.</summary>
    public (float Min, float Max) Radius { get; init; }

    /// <summary>The directions they leave in, in degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    public float Gravity { get; init; }

    /// <summary>The rate at which they lose speed, per second.</summary>
    public float Drag { get; init; }
}
