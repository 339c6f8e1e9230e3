using Mossgrip.Core.Effects;

namespace Mossgrip.Game.HiddenObjects;

/// <summary>A found cat that grows out of its place, flies to the middle of the view and fades.</summary>
public sealed class CatHiddenFindView : Component
{
    private const float BurstSeconds = 0.5f;
    private const float AppearSeconds = 0.2f;
    private const float LingerSeconds = 0.1f;
    private const float LeaveSeconds = 1;
    private const float LeaveScale = 3;
    private const float HaloLeaveSeconds = 0.3f;

    public SpriteRenderer spriteRenderer = null!;

    /// <summary>The seconds of the flight.</summary>
    public float timeFate = 1;

    /// <summary>The seconds that the cat stays after it.</summary>
    public float timeShow = 1;

    /// <summary>Gives only the width that the cat is shown at.</summary>
    public SpriteRenderer catRect = null!;

    public Particles system = null!;

    /// <summary>The light behind the cat, without which it looks like one more cat in the picture.</summary>
    public SpriteRenderer halo = null!;

    public void SetSprite(Sprite sprite)
    {
        spriteRenderer.Sprite = sprite;
        spriteRenderer.Node.Scaled(catRect.Bounds.Width / sprite.WorldSize.X);
    }

    /// <summary>Ends when the cat starts to fade; the view destroys itself when it has.</summary>
    public IEnumerable<Wait> Show(Sprite sprite, Vector3 startPosition)
    {
        Transmitter.Send(new Vfx2dMsg { position = startPosition, type = Vfx2dTypes.FindObject, time = BurstSeconds });
        SetSprite(sprite);
        Node.Scaled(0).Position = startPosition;
        spriteRenderer.Color = Color.Clear;
        spriteRenderer.TintTo(Color.White, AppearSeconds);
        yield return Wait.Seconds(LingerSeconds);

        Node.MoveTo(Vector3.Zero, timeFate);
        Node.ScaleTo(1, timeFate);
        yield return Wait.Seconds(timeFate);

        system.Stop();
        yield return Wait.Seconds(timeShow);

        spriteRenderer.TintTo(Color.Clear, LeaveSeconds);
        halo.FadeTo(0, HaloLeaveSeconds);
        Node.ScaleTo(LeaveScale, LeaveSeconds);
        Node.Destroy(LeaveSeconds);
    }

    protected override void OnFirstFrame()
    {
        catRect.Node.SetActive(false);
        system.Play();
    }
}
