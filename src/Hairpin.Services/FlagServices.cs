namespace Hairpin.Services;

/// <summary>Answers with the flags that ship with the game.</summary>
/// <param name="draw">A country's flag as a PNG, or null. It is called on another thread.</param>
public sealed class LocalFlags(Func<string, byte[]?> draw) : IFlagService
{
    public Task<byte[]> Get(string path) =>
        Task.Run(() => draw(path.Split('/')[0]) ?? throw new HttpRequestException("There is no such flag."));
}

/// <summary>A real flag service on the web, which is trusted with neither our time nor our memory.</summary>
public sealed class WebFlags(string address, TimeSpan patience) : IFlagService
{
    public const int MaxBytes = 256 * 1024;

    public async Task<byte[]> Get(string path)
    {
        using var client = new HttpClient { Timeout = patience, MaxResponseContentBufferSize = MaxBytes };
        return await client.GetByteArrayAsync($"{address.TrimEnd('/')}/{path}").ConfigureAwait(false);
    }
}
