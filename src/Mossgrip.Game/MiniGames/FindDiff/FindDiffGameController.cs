/*
 * A start message clears the last round, loads both pictures and computes their regions; presses
 * then arrive as picture pixels and are looked up in regionMap. The index found there is also the
 * position in Regions and the entry in found, so the three must stay in step. A new index outlines
 * the region on both pictures, and the last one leads to OnCompleteGame after a delay. The field
 * owns the two sprites' images and disposes of them at the next start or on destruction.
 */
using Mossgrip.Core.Sound;

namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>The playing field of find-the-differences: it judges presses, outlines finds on both pictures and shows hints.</summary>
public sealed class FindDiffGameController : MiniGameBaseController,
    IListener<StartFindDiffLevelMsg>, IListener<ImageClickHandlerMsg>, IListener<HintFindDiffMsg>
{
    private const float SecondsToComplete = 1;

    public Image imageA = null!;
    public Image imageB = null!;
    public FindDiffSettings settings = null!;
    public bool isPureStroke = true;
    public Pixel strokeColor = FindDiffSettings.OutlineColor;
    public int strokeRadius = 8;
    public int blureRadius = 5;
    public Template strokePrefab = null!;
    public FindDiffLevelDescription? testLevel;
    public FindDiffLevelDescription? currentLevel;
    public Particles foundParticleSystem = null!;
    public Particles missParticleSystem = null!;
    public Particles hintParticleSystem1 = null!;
    public Particles hintParticleSystem2 = null!;
    public HashSet<int> found = [];
    public List<Node> strokes = [];
    public int missClicks;

    /// <summary>Whether a hint would have anything to show.</summary>
    public bool HasDifferenceLeft => found.Count < Regions.Count;

    /// <summary>
    /// Empty without a level or before its regions are calculated; HasDifferenceLeft is then false
    /// and Hint does nothing.
    /// </summary>
    private List<FindDiffRegion> Regions => currentLevel?.regionsDescription?.regions ?? [];

    /// <summary>
    /// Goes through the same message as a first start, so misses, finds and outlines are all
    /// cleared.
    /// </summary>
    public void RestartLevel() => Start(currentLevel);

    public void TestLevel() => Start(testLevel);

    public void Handle(StartFindDiffLevelMsg ev)
    {
        (missClicks, currentLevel) = (0, ev.level);
        OnStartGame();
        StopRoutines();
        strokes.ForEach(stroke => stroke.DestroyNow());
        (found, strokes) = ([], []);
        // The old images must be disposed of before the new sprites take their place, as the
        // fields hold the only references used to reach them.
        ReleasePictures();
        (imageA.Sprite, imageB.Sprite) = (ev.level.GetSpriteA(), ev.level.GetSpriteB());
        // Not async, because the regions are read right below.
        ev.level.Calculate(settings.treshhold, settings.growRadius, async: false);

        // The run's first outline also compiles the code that draws it, which must not cost the frame of a find.
        Regions.FirstOrDefault()?.GetGameTexture(strokeRadius, strokeColor, isPureStroke, blureRadius);
    }

    public void Handle(ImageClickHandlerMsg ev)
    {
        if (currentLevel?.regionsDescription is not { } description)
        {
            return;
        }

        // The map is stored row by row: in a picture 100 pixels wide, position (7, 3) is entry 3 *
        // 100 + 7 = 307.
        int index = description.regionMap[ev.position.X + ev.position.Y * description.width];
        Log.Info($"Click {ev.position} {index}");
        // Three outcomes: no region is a miss, a new region is a find, and a region already in
        // found does nothing, so pressing it again costs no miss.
        if (index == FindDiffRegionsDecription.NoRegion)
        {
            Miss(ev.eventData.Position);
        }
        else if (found.Add(index))
        {
            Find(index, ev.eventData.Position);
        }
    }

    public void Handle(HintFindDiffMsg ev) => Hint();

    public override void OnCompleteGame()
    {
        base.OnCompleteGame();
        Transmitter.Send(new CompleteFindDiffLevelMsg { level = currentLevel, time = timePlayLevel, missClicks = missClicks });
    }

    public void Hint()
    {
        if (!HasDifferenceLeft)
        {
            return;
        }

        // The lambda's second argument is the position in the full list, the same number that
        // found holds; the positions in the filtered list would not match it.
        var left = Regions.Where((_, index) => !found.Contains(index)).ToList();
        var region = left[World.Random.Next(left.Count)];
        // Aims at the middle of the region's bounding rectangle. Only imageA gets the hint, and
        // found is left alone, so the same region can be hinted again.
        var point = PlaceOn(imageA, new Vector2(region.x + region.width / 2, region.y + region.height / 2));
        hintParticleSystem1.Node.LocalPosition = hintParticleSystem2.Node.LocalPosition = point;
        hintParticleSystem1.Play();
        hintParticleSystem2.Play();
    }

    /// <summary>Lays the outline of a region over one of the pictures.</summary>
    public void AddStroke(int index, Image imageA)
    {
        // The parameter imageA hides the field of that name; Find passes in first one picture,
        // then the other.
        var outline = Regions[index].GetGameTexture(strokeRadius, strokeColor, isPureStroke, blureRadius);
        var size = new Vector2(outline.width, outline.height);
        var stroke = strokePrefab.Instantiate(imageA.Node);
        // The outline's x and y are its corner, while a node is placed by its middle, hence the
        // half size. With a picture 400 pixels wide shown at 800, pixel 100 lands at 100 * 2 - 400
        // = -200.
        stroke.LocalPosition = PlaceOn(imageA, new Vector2(outline.x, outline.y) + size / 2);
        stroke.Size = size * Magnification(imageA);
        stroke.Require<Image>().Sprite = outline.GetTexture();
        strokes.Add(stroke);
    }

    protected override void OnFirstFrame() => Node.GetInSubtree<Particles>().ForEach(effect => effect.Stop());

    protected override void OnDestroy() => ReleasePictures();

    private static void Start(FindDiffLevelDescription? level) =>
        Transmitter.Send(level is null ? null : new StartFindDiffLevelMsg { level = level });

    private static Vector2 Magnification(Image picture) => picture.Node.Size / picture.Sprite!.Size;

    /// <summary>Where a pixel of the picture lies, counted from the middle of its rectangle.</summary>
    private static Vector3 PlaceOn(Image picture, Vector2 pixel) => (pixel * Magnification(picture) - picture.Node.Size / 2).WithZ();

    private static void PlayAt(Particles effect, Vector2 press)
    {
        // A press is given in the scene's coordinates, so Position is set here, whereas hints use
        // LocalPosition.
        effect.Node.Position = press.WithZ();
        effect.Play();
    }

    private void Miss(Vector2 press)
    {
        PlayAt(missParticleSystem, press);
        missClicks++;
        Transmitter.Send(new MissFindDiffLevelMsg());
        Transmitter.Send(new PlaySoundMsg(ESoundType.ButtonDefault));
    }

    private void Find(int index, Vector2 press)
    {
        PlayAt(foundParticleSystem, press);
        Transmitter.Send(new FoundFindDiffLevelMsg());
        AddStroke(index, imageA);
        AddStroke(index, imageB);
        Transmitter.Send(new PlaySoundMsg(ESoundType.FindObject));
        // The index was added to found before this call, so the current find already counts: with
        // five regions, the fifth makes 5 < 5 false. The delay leaves the last outline and effect
        // on view before the game completes.
        if (!HasDifferenceLeft)
        {
            this.DelayCall(SecondsToComplete, OnCompleteGame);
        }
    }

    /// <summary>The two sprites were made for this field alone, and their megabytes are invisible to the garbage collector.</summary>
    private void ReleasePictures()
    {
        imageA.Sprite?.Image.Dispose();
        imageB.Sprite?.Image.Dispose();
        // Clearing the sprites keeps disposed images from being drawn and makes a second call
        // harmless.
        imageA.Sprite = imageB.Sprite = null;
    }
}
