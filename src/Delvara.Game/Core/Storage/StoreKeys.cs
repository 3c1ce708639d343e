namespace Delvara.Game.Core.Storage;

/// <summary>Store keys become file names, so they are held to a small safe alphabet.</summary>
internal static class StoreKeys
{
    private const int MaxLength = 200;

    /// <summary>Throws unless the key is 1–200 characters of A–Z, a–z, 0–9, "_", "." and "-".</summary>
    internal static void Validate(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key.Length == 0 || key.Length > MaxLength || !key.All(IsAllowed))
        {
            throw new ArgumentException($"Store key \"{key}\" may hold only letters, digits, '_', '.' and '-' (1 to {MaxLength} characters).", nameof(key));
        }
    }

    private static bool IsAllowed(char c) => char.IsAsciiLetterOrDigit(c) || c is '_' or '.' or '-';
}
