namespace Tessavolant.Engine;

/// <summary>Fetches over HTTP, off the main thread. A task faults when its request fails.</summary>
public static class Web
{
    const int LargestAnswerBytes = 64 << 20;

    // The proxy of the desktop is for the outside world: it cannot reach a server on this machine.
    static readonly HttpClient direct = NewClient(useProxy: false);
    static readonly HttpClient proxied = NewClient(useProxy: true);

    /// <summary>The language tag, such as "zh-TW", in which texts are asked for.</summary>
    public static string? Language { get; set; }

    public static Task<string> GetText(string address) =>
        App.RunInBackground(async () =>
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            request.Headers.AcceptLanguage.ParseAdd(Language);
            using var response = await ClientFor(address).SendAsync(request);
            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        });

    public static Task<string> PostForm(string address, Dictionary<string, string> fields) =>
        App.RunInBackground(async () =>
        {
            using var form = new FormUrlEncodedContent(fields);
            using var response = await ClientFor(address).PostAsync(address, form);
            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        });

    /// <summary>
    /// A sprite of the whole picture, hanging from its centre. It keeps the file and is decoded as a picture file is
    /// (see <see cref="Texture.FromFile"/>).
    /// </summary>
    public static Task<Sprite> GetSprite(string address) =>
        App.RunInBackground(async () =>
        {
            var texture = Texture.FromFile(await ClientFor(address).GetByteArrayAsync(address), address);
            return new Sprite(
                Path.GetFileNameWithoutExtension(address),
                texture ?? throw new InvalidDataException($"{address} is not a picture.")
            );
        });

    internal static HttpClient ClientFor(string address) => new Uri(address).IsLoopback ? direct : proxied;

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy })
        {
            Timeout = TimeSpan.FromSeconds(30),
            MaxResponseContentBufferSize = LargestAnswerBytes,
        };
}
