namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>The templates of the sorting cats, each a layered picture whose ears, eyes and tail move.</summary>
internal static class HCCats
{
    /// <summary>The coats that are easiest to tell apart come first, for the first levels.</summary>
    private static readonly string[] Coats = ["ginger", "tuxedo", "calico", "grey", "spotted", "point"];

    // The joints, from the middle of the picture.
    private static readonly Vector2 LeftEarRoot = new(-24, 48);
    private static readonly Vector2 RightEarRoot = new(24, 48);
    private static readonly Vector2 TailRoot = new(-36, -72);

    public static Template[] Templates() => [.. Coats.Select(TemplateOf)];

    private static Template TemplateOf(string coat)
    {
        var picture = $"HelpCat/Cats/{coat}";
        World.Current.Assets.PreloadLayers(picture);
        return () => Cat(Assets.Layers(picture).BuildImages());
    }

    private static Node Cat(Node parts)
    {
        var tail = Jointed(parts.Child("tail")!, TailRoot);
        var eyes = new HCEyeView
        {
            eyesOpened = parts.Child("eyes open"),
            eyesClosed = parts.Child("eyes closed"),
            eyesClosingTime = 0.16f,
            blinkRandomTimeMin = 1,
            blinkRandomTimeMax = 4,
        };
        var ears = new HCEarsAnimation
        {
            leftEar = Jointed(parts.Child("left ear")!, LeftEarRoot),
            rightEar = Jointed(parts.Child("right ear")!, RightEarRoot),
            minAngle = 8,
            maxAngle = 20,
            pauseBetweenAnimation = 2.4f,
            speed = 2.6f,
        };
        var wag = new HCTailAnimation
        {
            tail = tail,
            minAngle = -15,
            waggingSpeed = 5,
            minPauseWaggingTime = 0.5f,
            maxPauseWaggingTime = 1.2f,
        };
        return new Node("Cat").Sized(150, 190)
            .With(new Image { Color = Color.Clear }, new HCDragHandler(), new HCCatView { tail = tail }, eyes, ears, wag)
            .With(parts);
    }

    /// <summary>Makes a part turn about a joint without moving it.</summary>
    private static Node Jointed(Node part, Vector2 joint) =>
        part.Pivoted(Anchor.Centre + (joint - part.AnchoredPosition) / part.Size).At(joint.X, joint.Y);
}
