/*
 * Builds a Doll from a node tree on the first frame and puts on the style named by hairName, but
 * leaves the colours alone until SetColor is called. Both setters work on the parsed doll, so they
 * need that parse to have happened.
 */
namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>A simpler doll than <see cref="PDCharacter"/>: found by fixed node names, with only a hair style and a body colour.</summary>
public sealed class DDCharacterParser : Component
{
    private const string HairFront = "hair_front";
    private const string HairBack = "hair_back";

    public Node dollRoot = null!;
    public string dollName = "";
    public Doll doll = null!;
    public string hairName = "02";
    public Color color;

    public static Doll ParseDoll(Node root)
    {
        var figure = Part(root, "doll");
        var (body, back) = (Part(figure, "body"), Part(figure, HairBack));
        var doll = new Doll(root, Part(body, "head").Require<SpriteRenderer>(), Part(body, "body_main").Require<SpriteRenderer>());
        foreach (var front in Part(figure, HairFront).Children)
        {
            // A front node hair_front_02 gives the style name 02, which is paired with
            // hair_back_02 if there is one; otherwise the style has only its front.
            var hair = new SpriteGroup { name = front.Name.Replace(HairFront + "_", ""), sprites = [front.Require<SpriteRenderer>()] };
            if (back.Child($"{HairBack}_{hair.name}") is { } behind)
            {
                hair.sprites.Add(behind.Require<SpriteRenderer>());
            }

            // Each style starts hidden, so SetHair has to show just the one it picks.
            hair.SetActive(false);
            doll.hairs.Add(hair);
        }

        return doll;
    }

    public void SetHair() => doll.SetHair(hairName);

    public void SetColor() => doll.SetBodyColor(color);

    protected override void OnFirstFrame()
    {
        doll = ParseDoll(dollRoot);
        SetHair();
    }

    private static Node Part(Node parent, string name) =>
        parent.Child(name) ?? throw new ContentException($"\"{parent.Path}\" has no \"{name}\".");
}
