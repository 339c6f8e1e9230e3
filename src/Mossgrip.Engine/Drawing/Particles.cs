/*
 * Simulates and draws short-lived sprites around a node. Play starts the stream and adds a burst,
 * OnFrame then adds, ages, moves and removes particles, and Draw sorts the living ones into a
 * batch for each sprite. They share one list, whose positions are in the parent's space and whose
 * lengths Emit has already turned from the style's pixels into units. A system that neither emits
 * nor has living particles does no work in a frame.
 */
using System.Runtime.InteropServices;
using Mossgrip.Engine.Content;

namespace Mossgrip.Engine.Drawing;

/// <summary>A particle system. Its particles live in its parent's space, so an emitter that moves leaves a trail.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    private const float FadeInShare = 0.1f;
    private const float FadeOutShare = 0.4f;

    private readonly List<Particle> particles = [];

    /// <summary>The particles of each of the style's sprites, drawn a sprite at a time.</summary>
    private readonly SpriteCopies[] copies = [.. style.Sprites.Select(sprite => new SpriteCopies(sprite))];

    // Chance of its own, so that decoration never shifts what the game's rules draw from the world's.
    private readonly Random chance = new();
    /// <summary>
    /// The part of a particle left over between frames: at 50 a second and steps of 0.016 s it
    /// grows to 0.8, with none born, then to 1.6, which bears one and leaves 0.6.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; } = style;

    public bool PlaysWhenEnabled { get; init; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or any of its particles still lives.</summary>
    public bool IsRunning => IsEmitting || particles.Count > 0;

    public override IEnumerable<Sprite> HeldSprites => Style.Sprites;

    internal override Node Space => Node.Parent ?? Node;

    private float UnitsPerPixel => Node.IsUi ? 1 : 1 / Screen.PixelsPerUnit;

    public void Play(bool withChildren = true)
    {
        foreach (var system in withChildren ? Node.GetInSubtree<Particles>() : [this])
        {
            system.IsEmitting = system.Style.PerSecond > 0;
            system.Emit(system.Style.Burst);
            system.MarkChanged();
        }
    }

    /// <summary>Stops emitting; the living particles finish their lives.</summary>
    public void Stop(bool withChildren = true)
    {
        foreach (var system in withChildren ? Node.GetInSubtree<Particles>() : [this])
        {
            system.IsEmitting = false;
        }
    }

    /// <summary>Each particle that spins is a turned picture.</summary>
    protected internal override bool ShowsCuts => Style.Spin != 0;

    /// <summary>Round every particle, which may be turned any way.</summary>
    protected internal override Rect? Extent
    {
        get
        {
            var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            {
                // The size runs between 1 and Growth times its start, so the larger of the two
                // bounds it at every age.
                var size = particle.Size * Math.Max(1, Math.Abs(Style.Growth));
                var shape = Style.Sprites[particle.Look].Size;
                // Half the diagonal, with the size as the width, holds the picture at any turn: a
                // 30 by 40 sprite at size 60 is 60 by 80 and reaches 50.
                var reach = new Vector2(size * (shape / shape.X).Length() / 2);
                (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
            }

            // With no particles the limits are still infinite, so an empty rectangle is given;
            // null would mean that it may draw anywhere.
            return particles.Count == 0 ? default(Rect) : Rect.Between(min, max);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var look in copies)
        {
            look.Clear();
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(1, Style.Growth, Motion.Easing.At(Motion.Ease.OutQuad, age));
            // Full between a tenth and six tenths of the life: at 0.05 the fade-in gives 0.5, and
            // at 0.8 the fade-out gives 0.5.
            var opacity = Math.Min(1, Math.Min(age / FadeInShare, (1 - age) / FadeOutShare));
            copies[particle.Look].Add(particle.Position, size, particle.Spin * particle.Age, particle.Color * Color * Color.White.WithAlpha(opacity));
        }

        foreach (var look in copies)
        {
            painter.DrawCopies(look);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
        {
            Play(withChildren: false);
        }
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnFrame()
    {
        if (!IsRunning)
        {
            return;
        }

        var step = Time.Delta;
        owed += IsEmitting ? Style.PerSecond * step : 0;
        Emit((int)owed);
        owed %= 1;
        var fall = new Vector2(0, -Style.Gravity * UnitsPerPixel * step);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += step;
            // The exponential makes drag independent of the frame rate: two steps of half a second
            // slow a particle as much as one of a second.
            particle.Velocity = particle.Velocity * MathF.Exp(-Style.Drag * step) + fall;
            particle.Position += particle.Velocity * step;
        }

        // Done after the loop, since the list must not change size while its span is in use; it
        // also keeps age / Life below 1 in Draw.
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        // Also reached in the frame that removes the last particle, so that its place is drawn
        // again without it.
        MarkChanged();
    }

    private void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Style.Direction)));
            // Its length is one pixel in units, so it turns both radius and speed from pixels into
            // units along the same direction.
            var outwards = new Vector2(cos, sin) * UnitsPerPixel;
            particles.Add(new Particle
            {
                Look = chance.Next(Style.Sprites.Length),
                Color = Style.Colors[chance.Next(Style.Colors.Length)],
                Position = Node.LocalPosition.XY() + outwards * Within(Style.Radius),
                Velocity = outwards * Within(Style.Speed),
                Size = Within(Style.Size) * UnitsPerPixel,
                Spin = Within((-Style.Spin, Style.Spin)),
                Life = Within(Style.Life),
            });
        }
    }

    private float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, chance.NextSingle());

    private struct Particle
    {
        /// <summary>Which of the style's sprites it is.</summary>
        public int Look;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Spin;
        public float Life;
        public float Age;
    }
}
