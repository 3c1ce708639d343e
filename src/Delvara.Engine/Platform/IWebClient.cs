namespace Delvara.Engine.Platform;

/// <summary>Form-encoded POST requests; the reply text, or null when the request failed.</summary>
public interface IWebClient
{
    Task<string?> PostFormAsync(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancellation = default);

    Task<byte[]?> DownloadAsync(Uri address, CancellationToken cancellation = default);
}
