/*
 * Runs each disc through four phases: the opening turn, waiting, dragging and the snap.
 * OnPointerDown and OnPointerUp only set flags; OnFrame reads them and either follows the pointer
 * or tests whether the disc is upright. The snap ends by hiding the node, setting isComplete and
 * sending the message that RotPuzzleController counts on.
 */
using Mossgrip.Core.Sound;
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.MiniGames.Discs;

/// <summary>One disc of the picture. It turns away at the start, follows a drag in steps, and snaps when it is let go upright.</summary>
public sealed class RotPuzzleElement : Component, IPressHandler
{
    private const int FewestStartSteps = 5;
    private const int MostStartSteps = 59;
    private const float StartDelaySeconds = 0.5f;
    private const float LongestStartTurnSeconds = 1;
    private const float ShineSeconds = 1;
    private const float SnapDegrees = 1;
    private const int AngleDecimals = 3;

    public Image circleImage = null!;
    public bool isComplete;
    public bool isClicked;
    public Vector3 previousMousePosition;
    public bool starging = true;
    public bool compliting;
    public float rotationStep = 5;

    /// <summary>Pixels of drag that have not yet become a step.</summary>
    public float accumulatedRotation;

    public float skipSoundTime = 0.3f;
    public float lastSoundTime;

    public void OnPointerDown(PointerEvent eventData)
    {
        // A press off the plane or outside the circle is ignored. The stored position makes the
        // first movement count from the press.
        if (circleImage.Node.OnPlane(eventData.Position) is { } local && DiscImage.IsInCircle(circleImage.Node, local))
        {
            (isClicked, previousMousePosition) = (true, eventData.Position.WithZ());
        }
    }

    public void OnPointerUp(PointerEvent eventData) => isClicked = false;

    void IPressHandler.OnPress(PointerEvent pointer) => OnPointerDown(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => OnPointerUp(pointer);

    protected override void OnCreate() => circleImage ??= Node.Require<Image>();

    protected override void OnFirstFrame()
    {
        starging = true;
        // Next excludes its upper bound, hence the + 1. With a step of 5 the disc ends 25 to 295
        // degrees away, a whole number of steps from upright, so dragging can bring it back
        // exactly.
        var away = new Vector3(0, 0, World.Random.Next(FewestStartSteps, MostStartSteps + 1) * rotationStep);
        this.DelayCall(StartDelaySeconds, () => Node.TurnTo(away, World.Random.NextSingle() * LongestStartTurnSeconds));
        // Waits for the longest possible turn, 1.5 seconds in all. Until then the disc may still
        // stand near 0 degrees, and OnFrame would take it for solved.
        this.DelayCall(StartDelaySeconds + LongestStartTurnSeconds, () => starging = false);
    }

    protected override void OnFrame()
    {
        if (compliting)
        {
            return;
        }

        // The drag is tested first, so a disc that passes upright while held does not snap.
        if (isClicked)
        {
            Follow(World.Input.PointerPosition.WithZ());
        }
        else if (!starging && Node.Angle < SnapDegrees)
        {
            StartRoutine(Snap());
        }
    }

    private void Follow(Vector3 pointer)
    {
        var (moved, centre) = (pointer - previousMousePosition, circleImage.Node.Position);
        // Movement around the centre adds up with one sign. Right of the centre and at a greater
        // Y, a move of (-2, 4) gives 4 + 2 = 6, which passes a step of 5 and turns the disc by +5.
        accumulatedRotation += (pointer.X < centre.X ? -moved.Y : moved.Y) + (pointer.Y > centre.Y ? -moved.X : moved.X);
        previousMousePosition = pointer;
        if (Math.Abs(accumulatedRotation) < rotationStep)
        {
            return;
        }

        // Rounded, or many steps could add up to a hair under a full turn, where the disc would never snap.
        Node.Angle = (float)Math.Round(Node.Angle + (double)MathF.CopySign(rotationStep, accumulatedRotation), AngleDecimals);
        // The rest is dropped, 1 in that example, and even a long move makes one step per frame.
        accumulatedRotation = 0;
        Tick();
    }

    private void Tick()
    {
        // Keeps quick steps from sounding more often than once per skipSoundTime.
        if (Time.Seconds - lastSoundTime >= skipSoundTime)
        {
            lastSoundTime = Time.Seconds;
            Transmitter.Send(new PlaySoundMsg(ESoundType.Tick1));
        }
    }

    private IEnumerable<Wait> Snap()
    {
        Transmitter.Send(new PlaySoundMsg(ESoundType.Tick2));
        // Stays true for good, so OnFrame neither follows a drag nor starts a second snap.
        compliting = true;
        Node.LocalEuler = default;
        Node.GetOrCreateComponent<Shine>().Play(ShineSeconds);
        yield return Wait.Seconds(ShineSeconds);

        Node.SetActive(false);
        // Set before the message goes out, because the controller reads it while handling that
        // message.
        isComplete = true;
        Transmitter.Send(new RotPuzzleElementCompleteMsg());
    }
}
