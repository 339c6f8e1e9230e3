using Mossgrip.Core.Localization;
using Mossgrip.Core.Sound;
using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Diary;

/// <summary>The book that swings into view with a picture and a few words for each level, on the left and right page in turn.</summary>
public sealed class DDDiary : Component
{
    private const float SwingSeconds = 1;
    private const float FlashSeconds = 0.2f;
    private const float PresentSeconds = 0.5f;
    private const float ReturnSeconds = 0.5f;
    private const float WriteSeconds = 1;

    public Vector3 startRotate;
    public Vector3 startPostion;
    public Vector3 hideRotate;
    public Vector3 hidePostion;

    /// <summary>Where the scene put the book, which is where it is read.</summary>
    public Vector3 originPostion;

    public Vector3 originRotate;
    public Element element1 = new();
    public Element element2 = new();
    public DDDiaryInfo info = new();
    public DDController controller = null!;

    /// <summary>Where a new picture is held up before it goes onto its page.</summary>
    public Node showImagePosition = null!;

    public Image imageFlash = null!;

    public void Init(DDController controller, DDDiaryInfo info)
    {
        (this.controller, this.info) = (controller, info);
        element1.SetActive(false);
        element2.SetActive(false);
        if (int.IsOddInteger(info.elements.Count))
        {
            Fill(element1, info.elements[^1]);
        }
    }

    public void ShowDiary(string diaryText, string currentLevelName, string key)
    {
        (Node.LocalPosition, Node.LocalEuler) = (startPostion, startRotate);
        SwingTo(originPostion, originRotate);
        Transmitter.Send(new PlaySoundMsg(ESoundType.PopupShow));
        StartRoutine(ShowDiaryCor(AddElement(diaryText, currentLevelName, key)));
    }

    public void HideDiary() => SwingTo(hidePostion, hideRotate);

    /// <summary>Writes an entry and returns its page. A new left page leaves the right one empty.</summary>
    public Element AddElement(string diaryText, string currentLevelName, string key)
    {
        var page = int.IsOddInteger(info.elements.Count) ? element2 : element1;
        info.elements.Add(new DDDiaryInfoElement { text = diaryText, image = currentLevelName, key = key });
        element2.SetActive(false);
        Fill(page, info.elements[^1]);
        return page;
    }

    public IEnumerable<Wait> ShowDiaryCor(Element e)
    {
        e.SetActive(false);
        yield return Wait.Seconds(SwingSeconds);

        // The place is kept on the page and not on the screen: an early tap sends the book away while this is still going on.
        e.SetActive(true);
        var picture = e.transform;
        var (place, angles) = (picture.LocalPosition, picture.LocalEuler);
        imageFlash.Node.SetActive(true);
        Transmitter.Send(new PlaySoundMsg(ESoundType.OpenCard));
        yield return Wait.Seconds(FlashSeconds);

        imageFlash.Node.SetActive(false);
        (picture.LocalScale, picture.Position, picture.LocalEuler) =
            (showImagePosition.LocalScale, showImagePosition.Position, showImagePosition.LocalEuler);
        e.text.Alpha = 0;
        yield return Wait.Seconds(PresentSeconds);

        picture.ScaleTo(1, ReturnSeconds);
        picture.MoveLocalTo(place, ReturnSeconds);
        picture.TurnTo(angles, ReturnSeconds);
        yield return Wait.Seconds(ReturnSeconds);

        e.text.FadeTo(1, WriteSeconds);
    }

    protected override void OnCreate() => (originPostion, originRotate) = (Node.LocalPosition, Node.LocalEuler);

    private static void Fill(Element page, DDDiaryInfoElement entry)
    {
        var picture = DDController.GetDiaryTexture(DDController.PictureFileOf(entry.image));
        page.SetActive(true);
        page.SetData(entry.text, picture?.ToSprite(entry.image, pivot: Vector2.Zero), entry.key);
    }

    private void SwingTo(Vector3 position, Vector3 angles)
    {
        Node.StopTweens();
        Node.MoveLocalTo(position, SwingSeconds);
        Node.TurnTo(angles, SwingSeconds);
    }

    /// <summary>One page: a mounted picture and the words below it.</summary>
    public sealed class Element
    {
        public Node transform = null!;
        public Image image = null!;
        public Label text = null!;

        public void SetActive(bool active)
        {
            transform.SetActive(active);
            text.Node.SetActive(active);
        }

        /// <summary>Without a sprite the mount stays blank.</summary>
        public void SetData(string text, Sprite? sprite, string key)
        {
            var localized = this.text.Node.GetOrCreateComponent<LocalizeText>();
            (localized.text, localized.key) = (this.text, key);
            localized.Localize(text);
            (image.Sprite, image.Enabled) = (sprite, sprite is not null);
        }
    }
}
