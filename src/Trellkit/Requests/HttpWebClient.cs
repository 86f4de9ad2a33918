/*
 * Sends a GET or a JSON POST through one shared HTTP client and turns the outcome into a WebReply.
 * An absolute http or https address goes to Exchange on a worker; anything else is journalled and
 * answered at once with an error. RequestManager polls the returned task from its frames.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace QuillfenCorp.Trellkit;

/// <summary>Real HTTP. A request made while no server is configured goes to the journal, and counts as failed.</summary>
public sealed class HttpWebClient(EventJournal journal) : IWebClient
{
    /// <summary>
    /// With no timeout here, ending a long wait is left to the caller's token.
    /// </summary>
    static readonly Lazy<HttpClient> Client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });

    public Task<WebReply> Send(string address, string? jsonBody, CancellationToken cancellation)
    {
        // Even setting a request up can take several frames' time, so all of it happens on a worker.
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return Task.Run(() => Exchange(uri, jsonBody, cancellation), CancellationToken.None);

        if (jsonBody is null)
            journal.Record("api", address);
        else
            journal.Record("api", address, ("body", KitJson.Read<JsonNode>(jsonBody) ?? jsonBody));
        return Task.FromResult(new WebReply(Text: null, "No server is configured."));
    }

    /// <summary>
    /// Runs even when the token is already cancelled, so that case also ends in an error reply and
    /// not in a cancelled task.
    /// </summary>
    static async Task<WebReply> Exchange(Uri uri, string? jsonBody, CancellationToken cancellation)
    {
        try
        {
            using var request = new HttpRequestMessage(jsonBody is null ? HttpMethod.Get : HttpMethod.Post, uri);
            if (jsonBody is not null)
            {
                request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(jsonBody));
                request.Content.Headers.ContentType = new("application/json");
            }
            using var response = await Client.Value.SendAsync(request, cancellation);
            // Throws on a status outside 200 to 299, so a 404 loses its body and its message
            // becomes the reply's error.
            response.EnsureSuccessStatusCode();
            return new(Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(cancellation)));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            return new(Text: null, exception.Message);
        }
    }
}
