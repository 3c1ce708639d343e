namespace Delvara.Game.Core.Save;

/// <summary>What loading a stored document gave.</summary>
/// <param name="Value">The record, or null when a default one must be made.</param>
/// <param name="Notice">What the player must be told, or null.</param>
/// <param name="WritesHeld">True when the key must not be written this run (its unreadable text is the only copy).</param>
internal sealed record StoredDocument<T>(T? Value, string? Notice, bool WritesHeld)
    where T : class;
