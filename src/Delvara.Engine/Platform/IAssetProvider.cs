namespace Delvara.Engine.Platform;

/// <summary>Named assets ("Data/Mine", "Fonts/Fredoka-Medium") as text or bytes.</summary>
public interface IAssetProvider
{
    /// <summary>The text of the asset, or null when there is no asset of that name.</summary>
    string? LoadText(string name);

    /// <summary>The raw bytes of the asset (name with its extension), or null when missing.</summary>
    byte[]? LoadBytes(string name);
}
