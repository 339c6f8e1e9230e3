namespace Mossgrip.Engine.Hosting;

/// <summary>Where the key-value store's text is kept between runs.</summary>
public interface IStoreFile
{
    /// <summary>The stored text, or none on a first run.</summary>
    string? Read();

    /// <summary>Replaces the text as a whole. It may finish in the background.</summary>
    void Write(string text);

    /// <summary>Waits until what was written is safe.</summary>
    void Flush();

    /// <summary>Puts a text that cannot be read out of the way, and tells where it now is.</summary>
    string MoveAside();
}
