/*
 * Gives closed dictionary types names of their own and adds no members, so each map acts as a
 * plain Dictionary: reading a missing key through the indexer throws.
 */
namespace Mossgrip.Core.Tables;

// Named map types for settings that a template fills in.
public sealed class StringGameObjectMap : Dictionary<string, Node>;

public sealed class IntGameObjectMap : Dictionary<int, Node>;

public sealed class StringSpriteMap : Dictionary<string, Sprite>;

public sealed class CharSpriteMap : Dictionary<char, Sprite>;

public sealed class CharGameObjectMap : Dictionary<string, Node>;

public sealed class IntSpriteMap : Dictionary<int, Sprite>;

public sealed class StringFloatMap : Dictionary<string, float>;

public sealed class IntListTransformMap : Dictionary<int, List<Node>>;
