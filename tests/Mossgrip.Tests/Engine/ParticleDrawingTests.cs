namespace Mossgrip.Tests.Engine;

public sealed class ParticleDrawingTests
{
    private const float Width = 180;

    /// <summary>
    /// Particles are drawn together, a sprite at a time; each must still land where, as large and as tinted as its sprite
    /// drawn alone would. A picture that is not symmetric shows a flip or a shift.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f)]
    [InlineData(0.9f, 0.4f, 0.2f, 1f)]
    [InlineData(0.2f, 0.6f, 0.9f, 0.5f)]
    public void A_particle_looks_as_its_sprite_drawn_alone(float red, float green, float blue, float alpha)
    {
        var tint = new Color(red, green, blue, alpha);
        using var game = TestGame.Empty();
        var sprite = Assets.Sprite("Ui/hand-up");
        var height = Width * sprite.Size.Y / sprite.Size.X;
        var canvas = game.Add(new Node("canvas").With(new UiCanvas()));
        game.Step();
        var alone = new Node("alone").Sized(Width, height).At(Anchor.Centre, -170, 230).With(new Image { Sprite = sprite, Color = tint }).Under(canvas);
        game.Step(2);
        var expected = game.Frame();

        alone.Destroy();
        var style = new ParticleStyle(sprite) { Burst = 1, Colors = [tint], Size = (Width, Width), Life = (2, 2) };
        new Node("particles").At(Anchor.Centre, -170, 230).With(new Particles(style) { PlaysWhenEnabled = true }).Under(canvas);
        // Past its fading in, before its fading out.
        game.Wait(0.5f);
        var drawn = game.Frame();

        var (worst, differing) = (0, 0);
        for (var i = 0; i < expected.Rgba.Length; i++)
        {
            var difference = Math.Abs(expected.Rgba[i] - drawn.Rgba[i]);
            (worst, differing) = (Math.Max(worst, difference), differing + (difference > 16 ? 1 : 0));
        }

        Assert.True(differing < 40, $"{differing} channels differ by more than 16, the worst by {worst}.");
    }
}
