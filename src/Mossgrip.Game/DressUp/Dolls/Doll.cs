/*
 * Holds the parts of a parsed doll and changes two things on them: which hair style shows, and the
 * one colour that head and body share.
 */
namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>The parts that <see cref="DDCharacterParser"/> finds.</summary>
public sealed class Doll(Node root, SpriteRenderer head, SpriteRenderer body)
{
    /// <summary>Colours whose squared distance is less than this are the same.</summary>
    private const float SameColor = 9.9999994e-11f;

    public Node root = root;
    public SpriteRenderer head = head;
    public SpriteRenderer body = body;
    public Color bodyColor;
    public List<SpriteGroup> hairs = [];
    public SpriteGroup? currentHair;

    public void SetHair(string name)
    {
        currentHair?.SetActive(false);
        // With an unknown name no style shows, since the old one is already hidden.
        currentHair = hairs.Find(hair => hair.name == name);
        currentHair?.SetActive(true);
    }

    public void SetBodyColor(Color color)
    {
        // A change of 0.001 in one channel gives 0.000001, well above the limit, so it is applied.
        var change = new Vector4(color.R - bodyColor.R, color.G - bodyColor.G, color.B - bodyColor.B, color.A - bodyColor.A);
        if (change.LengthSquared() >= SameColor)
        {
            bodyColor = body.Color = head.Color = color;
        }
    }
}
