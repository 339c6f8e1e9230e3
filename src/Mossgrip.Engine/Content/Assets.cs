/*
 * Forwards each call to the library of World.Current, looked up anew every time, so the same name
 * can yield another world's asset once the current world changes.
 */
using Mossgrip.Engine.Audio;

namespace Mossgrip.Engine.Content;

/// <summary>The current world's <see cref="AssetLibrary"/>, for short.</summary>
public static class Assets
{
    public static Sprite Sprite(string name) => World.Current.Assets.Sprite(name);

    public static LayeredPicture Layers(string name) => World.Current.Assets.Layers(name);

    public static SoundClip Sound(string name) => World.Current.Assets.Sound(name);

    public static string Text(string fileName) => World.Current.Assets.Text(fileName);

    public static T Record<T>(string name) => World.Current.Assets.Record<T>(name);
}
