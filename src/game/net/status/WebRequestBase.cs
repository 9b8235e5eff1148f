namespace Tessavolant.Net;

/// <summary>A JSON request to the status server, sent by <see cref="NetworkManager.SendStatServer"/>.</summary>
public abstract class WebRequestBase(string api, byte[] post)
{
    /// <summary>The last segment of the address.</summary>
    public readonly string api = api;

    /// <summary>The request's body.</summary>
    public readonly byte[] post = post;

    /// <summary>Takes the text of the answer.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not the answer that was asked for.</exception>
    public abstract void Response(string text);
}
